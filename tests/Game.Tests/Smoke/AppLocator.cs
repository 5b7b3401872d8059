/*
 * Climbs from the test output folder to the directory that holds BubbleDuel.slnx, then looks for
 * the built App below it, and throws with the expected path when no build is found.
 */
using System.Reflection;

namespace BubbleDuel.Tests.Smoke;

/// <summary>Finds the built App (BubbleDuel.dll) of the same configuration as these tests.</summary>
public static class AppLocator
{
    public static string Find()
    {
        var config = typeof(AppLocator).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        var root = RepositoryRoot();
        // The tests' own configuration comes first: Debug gives Debug then Release, and any other
        // value is tried before Debug.
        var candidates = new[] { config, config == "Debug" ? "Release" : "Debug" }
            .Select(c => Path.Combine(root, "src", "App", "bin", c, "net10.0", "BubbleDuel.dll"));
        return candidates.FirstOrDefault(File.Exists)
               ?? throw new FileNotFoundException($"the App is not built; expected {candidates.First()} (build src/App, which the test project references)");
    }

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "BubbleDuel.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no BubbleDuel.slnx above {AppContext.BaseDirectory}");
    }
}
