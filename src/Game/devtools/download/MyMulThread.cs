using System.Threading;

namespace Game;

/// <summary>
/// A test behaviour that downloads one page on a worker thread of its own when it starts. The folder and the
/// page are set in the scene. Whatever goes wrong stays on the worker and ends in a log line.
/// </summary>
public class MyMulThread : Behaviour
{
    /// <summary>Target folder, relative to the working folder.</summary>
    public string DownloadFolder = "";
    public string PageAddress = "";

    /// <summary>The worker's download, for callers that wait for it.</summary>
    public Task<bool> Download { get; private set; } = Task.FromResult(false);

    protected override void Start()
    {
        var done = new TaskCompletionSource<bool>();
        Download = done.Task;
        string folder = DownloadFolder, page = PageAddress;
        new Thread(() => DownAsset(folder, page, done)) { IsBackground = true, Name = nameof(MyMulThread) }.Start();
    }

    static void DownAsset(string folder, string page, TaskCompletionSource<bool> done)
    {
        try
        {
            done.SetResult(new HttpHelper(folder).AsyDownLoad(page).GetAwaiter().GetResult());
        }
        catch (Exception e)
        {
            Log.Warning($"{nameof(MyMulThread)}: download failed: {e.GetType().Name}: {e.Message}");
            done.SetResult(false);
        }
    }
}
