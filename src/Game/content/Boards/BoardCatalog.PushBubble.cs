using static BubbleDuel.Content.Boards.BubbleLayout;

namespace BubbleDuel.Content.Boards;

public static partial class BoardCatalog
{
    /// <summary>The push-bubble boards, easy shapes first.</summary>
    static BoardDesign[] PushBubbleList() =>
    [
        Push(1, outline: Outlines.Circle, scheme: Schemes.Rows(Palettes.Rainbow), layout: Hex(37)),
        Push(2, outline: Outlines.Square, scheme: Schemes.Rows(Palettes.Rainbow), layout: Square(36)),
        Push(3, outline: Outlines.Heart, scheme: Schemes.Rows(Palettes.Rainbow), layout: Hex(40)),
        Push(4, outline: Outlines.Star, scheme: Schemes.Rows(Palettes.Rainbow), layout: Hex(30)),
        Push(5, outline: Outlines.Hexagon, scheme: Schemes.Rows(Palettes.Neon), layout: Hex(37)),
        Push(6, outline: Outlines.Octagon, scheme: Schemes.Halves("#ff5c8a", "#3fa9f5"), layout: Square(40)),
        Push(7, outline: Outlines.Cat, scheme: Schemes.Rows(Palettes.Pastel), layout: Hex(40)),
        Push(8, outline: Outlines.Flower, scheme: Schemes.Target(Palettes.Sunset, 3), layout: Rings(37)),
        Push(9, outline: Outlines.Bear, scheme: Schemes.Rows(Palettes.Rainbow), layout: Hex(44)),
        Push(10, outline: Outlines.Cloud, scheme: Schemes.Rows(Palettes.Unicorn), layout: Hex(34)),
        Push(11, outline: Outlines.Fish, scheme: Schemes.Ombre(Palettes.Ocean), layout: Hex(36)),
        Push(12, outline: Outlines.Apple, scheme: Schemes.Ombre(Palettes.Cherry), layout: Hex(38)),
        Push(13, outline: Outlines.Squircle, scheme: Schemes.Checker("#ff6fae", "#ffd3e6"), layout: Square(36)),
        Push(14, outline: Outlines.Bunny, scheme: Schemes.Rows(Palettes.Candy), layout: Hex(32)),
        Push(15, outline: Outlines.Strawberry, scheme: Schemes.Ombre(Palettes.Berry), layout: Hex(34)),
        Push(16, outline: Outlines.Turtle, scheme: Schemes.TieDye(Palettes.Lime), layout: Hex(30)),
        Push(17, outline: Outlines.Owl, scheme: Schemes.Rows(Palettes.Autumn), layout: Hex(30)),
        Push(18, outline: Outlines.Dino, scheme: Schemes.Diagonal(Palettes.Lime, 4), layout: Hex(28)),
        Push(19, outline: Outlines.Watermelon, scheme: Schemes.Solid("#ff4f6d"), layout: Hex(26)),
        Push(20, outline: Outlines.Pineapple, scheme: Schemes.Checker("#ffd21f", "#ffa31a"), layout: Square(30)),
        Push(21, outline: Outlines.Rocket, scheme: Schemes.Ombre(Palettes.Galaxy), layout: Hex(26)),
        Push(22, outline: Outlines.Crown, scheme: Schemes.Halves("#ffc21a", "#b24dff"), layout: Hex(32)),
        Push(23, outline: Outlines.House, scheme: Schemes.Columns(Palettes.Rainbow, 5), layout: Square(30)),
        Push(24, outline: Outlines.Gamepad, scheme: Schemes.Halves("#ff4d5a", "#4466ff"), layout: Hex(40)),
        Push(25, outline: Outlines.Mug, scheme: Schemes.Rows(Palettes.Lemonade), layout: Square(30)),
        Push(26, outline: Outlines.Butterfly, scheme: Schemes.TieDye(Palettes.Unicorn, twist: 1.4f, arms: 3), layout: Hex(36)),
        Push(27, outline: Outlines.Pig, scheme: Schemes.Ombre(Palettes.Bubblegum), layout: Hex(40)),
        Push(28, outline: Outlines.Frog, scheme: Schemes.Rows(Palettes.Lime), layout: Hex(38)),
        Push(29, outline: Outlines.Octopus, scheme: Schemes.Glow(Palettes.Mermaid), layout: Hex(32)),
        Push(30, outline: Outlines.Penguin, scheme: Schemes.Solid("#3d5afe"), layout: Hex(30)),
        Push(31, outline: Outlines.Ghost, scheme: Schemes.Rows(Palettes.Ice), layout: Hex(36)),
        Push(32, outline: Outlines.Grapes, scheme: Schemes.Glow(Palettes.Galaxy), layout: Hex(30)),
        Push(33, outline: Outlines.Gift, scheme: Schemes.Solid("#ff4d6d"), layout: Square(36)),
        Push(34, outline: Outlines.Balloon, scheme: Schemes.Ombre(Palettes.Candy), layout: Hex(42)),
        Push(35, outline: Outlines.Mushroom, scheme: Schemes.Confetti(Palettes.Fire), layout: Hex(30)),
        Push(36, outline: Outlines.IceCream, scheme: Schemes.Rows(Palettes.Unicorn), layout: Hex(28)),
        Push(37, outline: Outlines.Snowman, scheme: Schemes.RowsUpwards(Palettes.Ice), layout: Hex(32)),
        Push(38, outline: Outlines.Tree, scheme: Schemes.Ombre(Palettes.Lime), layout: Hex(34)),
        Push(39, outline: Outlines.Sun, scheme: Schemes.Target(Palettes.Fire, 4), layout: Rings(37)),
        Push(40, outline: Outlines.Avocado, scheme: Schemes.Glow(Palettes.Lime), layout: Hex(36)),
        Push(41, outline: Outlines.Star, scheme: Schemes.Confetti(Palettes.Neon), layout: Hex(36)),
        Push(42, outline: Outlines.Circle, scheme: Schemes.TieDye(Palettes.Rainbow, twist: 1.6f, arms: 1), layout: Rings(55)),
        Push(43, outline: Outlines.Hexagon, scheme: Schemes.Confetti(Palettes.Rainbow), layout: Hex(56)),
        Push(44, outline: Outlines.Lion, scheme: Schemes.Solid("#ff9b26"), layout: Rings(37)),
        Push(45, outline: Outlines.Car, scheme: Schemes.Halves("#19b8ff", "#ff8a1f"), layout: Hex(34)),
        Push(46, outline: Outlines.Panda, scheme: Schemes.Halves("#ff7ab8", "#5fc8ff"), layout: Square(36)),
        Push(47, outline: Outlines.RainbowArc, scheme: Schemes.Arcs(Palettes.Rainbow, 4, centreUp: 0.226f),
            layout: Rings(40, anchorAcross: 0.5f, anchorUp: 0.226f)),
    ];
}
