using System.Net.Http;

namespace Game;

/// <summary>
/// The developer file download over plain HTTP into one folder. The body is read on a worker thread in reads
/// of at most <see cref="WebReqState.BufferSize"/> bytes into a temporary file beside the target, which replaces
/// the target only once the whole body has arrived, so a failed or cut-off download never spoils a good copy.
/// The file is named after the last part of the address's path, and only a plain name that stays inside the
/// folder is accepted. Nothing leaves the worker thread: every failure ends in a log line and a false result.
/// </summary>
public class HttpHelper
{
    static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    public string path;
    public string assetName;

    public HttpHelper(string path) => this.path = path;

    /// <summary>Starts the download of <paramref name="url"/>; the task tells whether the file was completed.</summary>
    public Task<bool> AsyDownLoad(string url)
    {
        Log.Info("download: " + url);
        string target = TargetOf(url);
        if (target == null) return Task.FromResult(false);
        Log.Info("download name: " + assetName);
        return Task.Run(() => Download(url, target));
    }

    /// <summary>The file the address names inside the folder, or null when it names none there.</summary>
    string TargetOf(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning("download refused: not an http address");
            return null;
        }
        assetName = Uri.UnescapeDataString(address.Segments[^1]);
        if (!IsPlainName(assetName))
        {
            Log.Warning("download refused: the address names no plain file");
            return null;
        }
        string folder = Path.GetFullPath(path);
        string target = Path.GetFullPath(Path.Combine(folder, assetName));
        if (Path.GetDirectoryName(target) != folder.TrimEnd(Path.DirectorySeparatorChar)) return null;
        return target;
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !name.Contains('/') && !name.Contains('\\');

    async Task<bool> Download(string url, string target)
    {
        string temporary = target + ".part-" + Guid.NewGuid().ToString("N");
        try
        {
            using HttpResponseMessage response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            if ((int)response.StatusCode != 200)
            {
                Log.Warning($"download of {assetName}: status {(int)response.StatusCode}, nothing written");
                return false;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            Log.Info("download to: " + target);
            await using (Stream body = await response.Content.ReadAsStreamAsync())
            await using (var state = new WebReqState(new FileStream(temporary, FileMode.CreateNew, FileAccess.Write), body))
                await state.CopyAll(response.Content.Headers.ContentLength);
            File.Move(temporary, target, overwrite: true);
            Log.Info(assetName + ":::: success");
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"download of {assetName} failed, the old file is kept: {e.GetType().Name}: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
