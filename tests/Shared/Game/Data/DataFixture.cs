using Engine;
using Engine.Hosting;
using Game;

namespace Game.Tests.DataTests;

/// <summary>
/// One player's data folder and an asset overlay for a test: start as many runs (hosts) over them as the test
/// needs. Error lines of the engine log are collected, so a test can assert that a load was clean or that a
/// fault was reported by name.
/// </summary>
public sealed class DataFixture : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("data-test").FullName;
    readonly List<string> errors = new();

    public DataFixture()
    {
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(OverlayDir);
        Log.MessageLogged += Collect;
    }

    public string DataDir => Path.Combine(root, "data");
    public string OverlayDir => Path.Combine(root, "overlay");
    public IReadOnlyList<string> Errors => errors;

    /// <summary>
    /// A new run over the same data folder (the previous one must be disposed first), with the frame
    /// scheduler in the scene and then whatever <paramref name="build"/> adds; <paramref name="deviceClock"/> pins the device's clock.
    /// </summary>
    public HeadlessHost Run(Action<Scene>? build = null, Func<DateTime>? deviceClock = null) =>
        HeadlessHost.Start(scene =>
        {
            new GameObject("DelayFunction").AddComponent<DelayFunction>();
            build?.Invoke(scene);
        }, new HostOptions { DataDir = DataDir, AssetOverlayDir = OverlayDir, Now = deviceClock });

    /// <summary>A run whose scene holds the whole player-data layer, as the game places it.</summary>
    public HeadlessHost RunWithDataObjects() => Run(_ => DataObjects.Place());

    /// <summary>Writes a file into the asset overlay, so it replaces the shipped asset of that path.</summary>
    public void Overlay(string relativePath, string text)
    {
        string path = Path.Combine(OverlayDir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void ClearErrors() => errors.Clear();

    void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
    }

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

}
