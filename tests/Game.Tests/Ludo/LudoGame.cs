using BubbleDuel.Content.Ludo;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Ludo;

/// <summary>What a Ludo player does, through the same swipes, taps and keys a person uses, and a few fixtures.</summary>
public static class LudoGame
{
    public static LudoManager Board => EngineObject.FindObjectOfType<LudoManager>(includeInactive: true)!;
    public static TurnManager Turns => TurnManager.instance!;
    public static DiceRoll Roll => DiceRoll.instance!;
    public static InToStable Stable => EngineObject.FindObjectOfType<InToStable>(includeInactive: true)!;
    public static UIManager Ui => UIManager.instance!;

    /// <summary>Opens the scene and picks the number of colours on its opening canvas with a tap.</summary>
    public static TestGame Start(int colours, int seed = 7)
    {
        var game = TestGame.Start(LudoSceneBuilder.Name, seed);
        game.Frames(2);
        var choice = EngineObject.FindObjectOfType<ColoursChoiceCanvas>()!;
        var button = colours switch { 2 => choice.twoButton, 3 => choice.threeButton, _ => choice.fourButton };
        game.Press(button);
        Assert.True(Turns.started, "the colours choice did not start the game");
        Assert.Equal(colours, Turns.playerNumber);
        return game;
    }

    public static LudoMove[] Pieces(int colour) => colour switch
    {
        0 => Board.redLudo,
        1 => Turns.yellowLudo,
        2 => Turns.greenLudo,
        _ => Turns.blueLudo,
    };

    public static IEnumerable<LudoMove> AllPieces => Enumerable.Range(0, 4).SelectMany(Pieces);

    /// <summary>Steps until no piece hops, kicks or flies.</summary>
    public static void Settle(this TestGame game) => game.RunUntil(() => !Turns.PiecesMoving(), seconds: 12);

    /// <summary>Puts a piece somewhere by hand, as a fixture: on a road node, its start node, a stair (0 = door) or home.</summary>
    public static void Place(LudoMove piece, LudoMove.status status, int pos = 0)
    {
        var board = Board;
        for (int i = 0; i < board.LudoPlayerSaveByNodes.Length; i++)
            if (board.LudoPlayerSaveByNodes[i] == piece.transform) board.LudoPlayerSaveByNodes[i] = null;
        piece.ludoStatus = status;
        piece.currenPos = pos;
        int colour = Array.IndexOf(LudoLayout.Names, piece.ludoName);
        switch (status)
        {
            case LudoMove.status.running:
                piece.transform.position = LudoLayout.RoadPosition(pos);
                board.LudoPlayerSaveByNodes[pos] = piece.transform;
                break;
            case LudoMove.status.inStart:
                piece.currenPos = LudoLayout.StartNode[colour];
                piece.transform.position = LudoLayout.RoadPosition(piece.currenPos);
                break;
            case LudoMove.status.inStable when pos == 0:
                piece.transform.position = LudoLayout.RoadPosition(LudoLayout.DoorNode[colour]);
                board.LudoPlayerSaveByNodes[LudoLayout.DoorNode[colour]] = piece.transform;
                break;
            case LudoMove.status.inStable:
                piece.transform.position = LudoLayout.StairPosition(colour, pos);
                break;
            default:
                piece.transform.position = piece.posInStable;
                break;
        }
    }

    /// <summary>A swipe up the screen, as a player throws.</summary>
    public static void SwipeUp(this TestGame game, float length = 0.3f)
    {
        float w = Screen.width, h = Screen.height;
        game.Drag(new Vector2(w * 0.5f, h * 0.12f), new Vector2(w * 0.5f, h * (0.12f + length)), frames: 10);
    }

    /// <summary>Taps a piece where it shows on the screen.</summary>
    public static void TapPiece(this TestGame game, LudoMove piece) =>
        game.TapWorld(piece.transform.position + new Vector3(0f, 1.4f, 0f));

    public static void Key(this TestGame game, KeyCode key)
    {
        game.Pointer.Key(key, true);
        game.Frame();
        game.Pointer.Key(key, false);
        game.Frame();
    }

    /// <summary>Red throws with a swipe and, when a value waits, moves the first piece with an arrow (else passes).</summary>
    /// <returns>The value thrown, or 0 if the throw did not start.</returns>
    public static int PlayRedTurn(this TestGame game, bool useKeys = false)
    {
        var roll = Roll;
        game.Settle();
        if (useKeys) game.Key(KeyCode.Space);
        else game.SwipeUp();
        if (!roll.inTurn) return 0;
        game.RunUntil(() => roll.score > 0 || !roll.inTurn || !Turns.Playing, seconds: 30);
        int value = roll.score;
        if (value == 0) return Ui.dicesUI[0].sprite is { } s ? Array.IndexOf(Ui.diceFaces, s) + 1 : 0;
        var movable = new List<LudoMove>();
        roll.MovableRedPieces(movable);
        if (movable.Count > 0)
        {
            if (useKeys) game.Key(KeyCode.Alpha1);
            else game.TapPiece(movable[0]);
        }
        else game.Press(Ui.nextTurnButton);
        game.RunUntil(() => (roll.score == 0 && !roll.isClicking) || !Turns.Playing, seconds: 10);
        return value;
    }

    /// <summary>Plays until someone wins: Red through the pointer (or keys), the computer by itself.</summary>
    public static int PlayToTheEnd(this TestGame game, int maxTurns = 2000, bool useKeys = false)
    {
        int throws = 0;
        while (Turns.Playing)
        {
            Assert.True(++throws < maxTurns, "the game does not end");
            if (Turns.turnOf == 1) game.PlayRedTurn(useKeys);
            else game.RunUntil(() => Turns.turnOf == 1 || !Turns.Playing, seconds: 60);
        }
        return throws;
    }
}
