using System.Runtime.CompilerServices;

namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    const int SweepMeshes = 12;

    /// <summary>GPU copies of meshes nobody holds any more must be freed.</summary>
    void Sweep()
    {
        int held = ShowMeshesThenDropThem();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int freed = runner.Renderer.FreeCollectedMeshes();
        Expect(freed >= SweepMeshes, $"{freed} GPU meshes freed after {SweepMeshes} meshes were dropped ({held} were held)");
    }

    // Out of line, and the host is gone when it returns, so nothing of it keeps a mesh alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    int ShowMeshesThenDropThem()
    {
        using var host = new GameHost(new HostOptions { Platform = runner.Platform });
        host.MakeCurrent();
        MakeCamera(new Vector3(0, 0, -10), orthographic: true);
        for (int i = 0; i < SweepMeshes; i++)
            Shape("throwaway", CheckMeshes.Quad(0.1f), Unlit(Color.gray), new Vector3(i * 0.3f - 1.8f, 0f, 0f));
        runner.Step(host, Step);
        return runner.Renderer.CachedMeshes;
    }
}
