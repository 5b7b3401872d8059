/*
 * Fills a bubble-wrap board while a level is being built. InitializeBoard reaches
 * PrepareBubbleWrapBoard through PrepareBubbles; that method works out the row heights from the
 * measured world size, and WrapRow sets each row's copies under the layout and gives them an
 * owner. This happens before PlaceForMode, so heights are taken from where this object stands at
 * that moment, and the bubbles travel with it afterwards.
 */
using Engine;

namespace BubbleDuel;

public sealed partial class BoardsManager
{
    public const int WrapColumns = 5;
    /// <summary>
    /// The duel loops and their step carry their own 4 and 8, so a new row count has to be changed
    /// there too.
    /// </summary>
    public const int WrapDuelRows = 8;
    public const int WrapToyRows = 11;

    /// <summary>Bubbles face the camera: the template's dome rises along its +z.</summary>
    static readonly Quaternion WrapBubbleTurn = Quat.Euler(0f, 180f, 0f);

    /// <summary>
    /// Prepares the pop animation from the board's meshes and fills the layout of the mode with
    /// copies of the template bubble: 18 a side in a duel, 50 for player 1 in the toy.
    /// </summary>
    void PrepareBubbleWrapBoard(GameObject board, GameMode mode)
    {
        var wrap = board.GetComponent<BWBoardController>();
        // Lacking these parts, the layouts stay unfilled, yet InitializeBoard carries on and
        // returns true.
        if (wrap is null || wrap.bubble is null || wrap.bubbleMesh is null)
        {
            TheContemplator.Log("BoardsManager: bubble-wrap board " + board.name + " has no template bubble");
            return;
        }
        BubbleHelper.Ensure(gameObject);
        BubbleHelper.Help(wrap.bubbleMesh, wrap.destination1, wrap.destination2);

        float w = TheConverter.wsWidth, h = TheConverter.wsHeight, y = transform.position.Y;
        float column = 0.18f * w;
        Transform? layout = null;
        switch (mode)
        {
            case GameMode.VS_HUMAN:
            case GameMode.VS_COMPUTER:
                if (board.transform.childCount < 2) return;
                layout = board.transform.GetChild(1);
                TheContemplator.Log("Instantiating " + WrapDuelRows + " rows and " + WrapColumns + " columns");
                // For h = 12 the step is (7 - 1.5) / 8 = 0.6875: player 2's rows lie 1.5, 2.1875,
                // 2.875 and 3.5625 above y, and player 1's mirror them below.
                float duelStep = (1.75f * h / 3f - h / 8f) / 8f;
                for (int r = 0; r < 4; r++) WrapRow(wrap.bubble, layout, r, y + h / 8f + r * duelStep, column, Player.PLAYER_2);
                for (int r = 0; r < 4; r++) WrapRow(wrap.bubble, layout, r, y - h / 8f - r * duelStep, column, Player.PLAYER_1);
                break;
            case GameMode.JUST_PLAY_TOY:
                if (board.transform.childCount < 1) return;
                layout = board.transform.GetChild(0);
                TheContemplator.Log("Instantiating " + WrapToyRows + " rows and " + WrapColumns + " columns");
                // For h = 8.8 the step is (2.75 + 2.2) / 11 = 0.45, so the rows climb from y - 2.2
                // to y + 2.3.
                float toyStep = (1.25f * h / 4f + h / 4f) / 11f;
                for (int r = 0; r < WrapToyRows; r++) WrapRow(wrap.bubble, layout, r, y - h / 4f + r * toyStep, column, Player.PLAYER_1);
                break;
        }
        if (layout is not null) board.GetComponentInChildren<BubbleFilm>(includeInactive: true)?.Fit(layout);
    }

    /// <summary>Even rows hold five bubbles, odd rows four set half a step in.</summary>
    static void WrapRow(Prefab bubble, Transform layout, int row, float y, float column, Player owner)
    {
        bool even = row % 2 == 0;
        int count = even ? WrapColumns : WrapColumns - 1;
        // With column = 2, an even row runs k = -2..2 and x = -4..4; an odd row ends at k = 1,
        // giving x = -3, -1, 1 and 3. Both are centred on x = 0.
        for (int k = -2; k < count - 2; k++)
        {
            float x = even ? column * k : column * (k + 0.5f);
            var go = Instantiate(bubble, new Vector3(x, y, 0f), WrapBubbleTurn, layout);
            var controller = go.GetComponent<BubbleController>();
            if (controller is null) continue;
            // If it were recoverable, the end of the pop animation would make the bubble popable
            // again, and it would drop out of the popped count.
            controller.recoverable = false;
            controller.owner = owner;
        }
    }
}
