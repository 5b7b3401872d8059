/*
 * Checks that swapping a MeshRenderer's material allocates nothing, and that it never writes into
 * an array a caller handed in or read out. A change that serves one rule can break the other, so
 * they are tested together. The class joins the allocation collection so that its byte count runs
 * alone.
 */
namespace Engine.Tests.Core;

[Collection(AllocationCollection.Name)]
public class RendererMaterialTests
{
    [Fact]
    public void SwappingTheMaterial_TurnAfterTurn_MakesNoGarbage()
    {
        using var host = new GameHost();
        var r = new GameObject("house").AddComponent<MeshRenderer>();
        Material lit = new() { name = "lit" }, dark = new() { name = "dark" };
        // Assigned before counting begins, so whatever the first assignment sets up is not
        // measured.
        r.material = lit;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Every pass is a real change, and the last, i = 99, is odd and ends on lit.
        for (int i = 0; i < 100; i++) r.material = i % 2 == 0 ? dark : lit;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Same(lit, r.material);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AnArrayHandedInOrOut_IsNeverWrittenBy_ANewMaterial()
    {
        using var host = new GameHost();
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        Material first = new() { name = "first" }, second = new() { name = "second" };
        Material[] shared = [first];
        a.materials = shared;
        b.materials = shared;
        a.material = second;
        Assert.Same(first, shared[0]);
        Assert.Same(first, b.material);
        Assert.Same(second, a.material);

        // An array read out may be kept (and handed to another renderer): the next swap leaves it be.
        var seen = a.materials;
        b.materials = seen;
        a.sharedMaterial = first;
        Assert.Same(second, seen[0]);
        Assert.Same(second, b.material);
        Assert.Same(first, a.material);
    }
}
