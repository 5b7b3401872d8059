using Engine;

namespace battleship;

/// <summary>
/// The battle from the keyboard, beside the pointer: R scatters the fleet and Enter starts the
/// battle in preparation; Space or Enter throws the die; the arrow keys walk the aiming box over
/// the computer's grid and Space drops a bomb under it.
/// </summary>
public sealed class KeyboardPlay : Behaviour
{
    public GameManager? gameManager;
    public InitShip? initShip;
    public DiceRoll? diceRoll;
    public MapManager? mapManager;

    /// <summary>Nodes per row of the computer's grid; its nodes run row by row.</summary>
    public int columns = 8;

    /// <summary>The computer's node the arrows have reached, −1 before the first arrow.</summary>
    public int aimIndex { get; private set; } = -1;

    void Update()
    {
        if (gameManager is null || initShip is null || BattleInput.held) return;
        if (gameManager.IsPrepare()) Prepare();
        else if (gameManager.IsBattle()) Battle();
    }

    void Prepare()
    {
        if (Input.GetKeyDown(KeyCode.R)) initShip!.RandomPlayerShipAuto();
        if (Input.GetKeyDown(KeyCode.T)) initShip!.RotateSelected();
        if (Input.GetKeyDown(KeyCode.Return)) gameManager!.OnStartBattle();
    }

    void Battle()
    {
        bool space = Input.GetKeyDown(KeyCode.Space);
        if ((space || Input.GetKeyDown(KeyCode.Return)) && diceRoll is not null && diceRoll.TryPlayerThrow()) return;
        if (!initShip!.selectBoxShown || mapManager is null || mapManager.enemyNodes.Count == 0) return;
        int dx = (Input.GetKeyDown(KeyCode.RightArrow) ? 1 : 0) - (Input.GetKeyDown(KeyCode.LeftArrow) ? 1 : 0);
        int dz = (Input.GetKeyDown(KeyCode.UpArrow) ? 1 : 0) - (Input.GetKeyDown(KeyCode.DownArrow) ? 1 : 0);
        if (dx != 0 || dz != 0) Walk(dx, dz);
        if (space) gameManager!.TryDropBombToEnemy();
    }

    /// <summary>Moves the box one node; up is away from the player, toward the far edge (−z).</summary>
    void Walk(int dx, int dz)
    {
        var nodes = mapManager!.enemyNodes;
        if (aimIndex < 0 || aimIndex >= nodes.Count) aimIndex = Nearest(initShip!.selectBox!.position);
        int rows = (nodes.Count + columns - 1) / columns;
        int col = Math.Clamp(aimIndex % columns + dx, 0, columns - 1);
        int row = Math.Clamp(aimIndex / columns + RowStep(dz), 0, rows - 1);
        aimIndex = Math.Min(row * columns + col, nodes.Count - 1);
        initShip!.PutSelectBoxOn(nodes[aimIndex]);
    }

    /// <summary>Rows are numbered from the near edge, so "up" on the screen is toward lower z.</summary>
    int RowStep(int dz)
    {
        var nodes = mapManager!.enemyNodes;
        bool rowsRunAway = nodes.Count > columns && nodes[columns].position.Z < nodes[0].position.Z;
        return rowsRunAway ? dz : -dz;
    }

    int Nearest(Vector3 p)
    {
        var nodes = mapManager!.enemyNodes;
        int best = 0;
        float bestD = float.MaxValue;
        for (int i = 0; i < nodes.Count; i++)
        {
            float d = Vector3.DistanceSquared(nodes[i].position, p);
            if (d < bestD)
            {
                bestD = d;
                best = i;
            }
        }
        return best;
    }
}
