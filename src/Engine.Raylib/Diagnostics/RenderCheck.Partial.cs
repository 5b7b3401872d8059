namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    /// <summary>
    /// Frames that redraw only what changed must come out exactly as full redraws. A lit board of
    /// bubbles with a see-through film over it (blended once per pixel, the case a lax clip gets
    /// wrong) sits under a perspective camera; a die tumbles across it, a bubble sinks and changes
    /// colour, one leaves and comes back, the layer look changes, then the camera moves. The runner
    /// compares every frame that reused pixels with a full redraw of the same frame.
    /// </summary>
    void Partial()
    {
        using var host = new GameHost(new HostOptions { Platform = runner.Platform });
        host.MakeCurrent();
        var cam = MakeCamera(new Vector3(0, 6f, -9f), orthographic: false);
        cam.transform.rotation = Quat.LookRotation(new Vector3(0, -6f, 9f));
        cam.backgroundColor = new Color(0.93f, 0.89f, 0.84f);
        MakeLight(LightDirection);

        var board = Shape("board", CheckMeshes.Sphere(1f, 32, 48), Lit(new Color(0.6f, 0.45f, 0.95f), rim: 0.2f), new Vector3(0, 0, 0));
        board.transform.localScale = new Vector3(3f, 0.3f, 3f);
        var film = new Material { color = new Color(1f, 0.4f, 0.6f, 0.45f), transparent = true, unlit = true, doubleSided = true };
        Shape("film", CheckMeshes.Quad(2.6f), film, new Vector3(0, 0.35f, 0), Quat.Euler(90f, 0f, 0f));
        var dome = CheckMeshes.Sphere(0.4f, 12, 16, dome: true);
        var bubbles = new List<GameObject>();
        for (int i = 0; i < 5; i++)
        {
            var b = Shape("bubble", dome, Lit(new Color(0.96f, 0.45f, 0.6f), gloss: 0.45f, rim: 0.35f), new Vector3(-2f + i, 0.3f, 0.5f), Quat.Euler(-90f, 0f, 0f));
            bubbles.Add(b);
        }
        var die = Shape("die", CheckMeshes.Sphere(0.3f, 8, 8), Lit(new Color(0.98f, 0.98f, 0.95f), gloss: 0.6f), new Vector3(-2.5f, 0.8f, -1.2f));

        runner.ResetRedrawCheck();
        runner.CheckRedraws = true;
        try
        {
            for (int f = 0; f < 48; f++)
            {
                die.transform.position = new Vector3(-2.5f + f * 0.1f, 0.8f + 0.3f * MathF.Sin(f * 0.5f), -1.2f + f * 0.03f);
                die.transform.rotation = Quat.Euler(f * 17f, f * 11f, 0f);
                if (f == 10) bubbles[2].transform.localScale = new Vector3(1f, 1f, 0.5f);
                if (f == 14) bubbles[2].GetComponent<MeshRenderer>()!.material.color = new Color(0.3f, 0.7f, 0.4f);
                if (f == 18) bubbles[4].SetActive(false);
                if (f == 24) bubbles[4].SetActive(true);
                if (f == 28) bubbles[1].layer = 6;
                if (f == 30) host.ActiveScene.layerLooks[6] = new LayerLook(new Color(0.8f, 0.8f, 0.9f), 0.2f, invertLighting: true);
                if (f == 34) film.color = new Color(0.4f, 0.8f, 1f, 0.35f);
                if (f == 40) cam.transform.position += new Vector3(0.2f, 0f, 0f);
                runner.Step(host, Step);
            }
        }
        finally
        {
            runner.CheckRedraws = false;
        }
        int checks = runner.RedrawChecks, mismatches = runner.RedrawMismatches;
        Expect(checks >= 30, $"partial redraw: only {checks} of 48 frames redrew part of the view; changes are being redrawn in full");
        Expect(mismatches == 0, $"partial redraw: {mismatches} of {checks} frames differ from a full redraw ({runner.FirstRedrawMismatch})");
    }
}
