using Engine;

namespace battleship;

public sealed partial class MapManager
{
    public int GetEnemyStateIn(int index) => enemyStateNodes[index];

    public void DropBombInEnemy(int index) => enemyStateNodes[index] = Bombed;

    /// <summary>The index of <paramref name="node"/> among the computer's nodes, or −1.</summary>
    public int GetEnemyIndexNodeTransform(Transform? node) => node is null ? -1 : enemyNodes.IndexOf(node);

    public Vector3 GetEnemyRandomNodePosition() => enemyNodes[Random.Range(0, enemyNodes.Count)].position;
}
