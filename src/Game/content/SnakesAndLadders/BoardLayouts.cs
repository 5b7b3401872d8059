namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// The five boards' snakes and ladders, as (from, to) pairs: up is a ladder, down a snake. Each
/// has seven or eight of each, spread so that no part of the race is free of either, with the
/// cruellest snakes near the top.
/// </summary>
public static class BoardLayouts
{
    public static readonly (int from, int to)[][] Pairs =
    [
        [
            (4, 25), (13, 46), (33, 49), (42, 63), (50, 69), (62, 81), (74, 92),
            (27, 5), (40, 3), (43, 18), (54, 31), (66, 45), (76, 58), (89, 53), (99, 41),
        ],
        [
            (2, 23), (8, 31), (21, 42), (36, 57), (51, 72), (71, 88), (80, 99),
            (16, 6), (47, 26), (49, 11), (56, 37), (64, 60), (87, 24), (93, 73), (95, 75), (98, 78),
        ],
        [
            (3, 22), (11, 28), (20, 39), (35, 55), (44, 65), (57, 76), (68, 87), (78, 97),
            (25, 7), (34, 14), (48, 30), (61, 19), (70, 51), (83, 63), (91, 72), (96, 84),
        ],
        [
            (5, 16), (9, 29), (24, 45), (39, 60), (53, 74), (63, 82), (72, 93),
            (18, 2), (32, 10), (46, 27), (59, 38), (67, 49), (85, 66), (94, 71), (97, 79),
        ],
        [
            (6, 27), (12, 33), (31, 52), (40, 59), (47, 68), (65, 86), (77, 96),
            (23, 4), (37, 17), (56, 34), (62, 43), (75, 54), (88, 69), (92, 73), (99, 80),
        ],
    ];

    /// <summary>Layout <paramref name="index"/> as a milestone table.</summary>
    public static int[] Table(int index) => MilestoneTable.From(Pairs[index]);
}
