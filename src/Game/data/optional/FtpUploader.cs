/*
 * Sends one file to an FTP server in a single blocking call. The short Upload passes the account
 * from the settings to the long one, which reads the whole file, builds the address and hands both
 * to Store for the transfer.
 */
using System.Net;

namespace FudgeLine.Game;

/// <summary>Uploads a file of the data folder. The call blocks until the transfer has ended or failed.</summary>
public static class FtpUploader
{
    private const int ChunkBytes = 2048;

    public enum Protocol
    {
        FTP,
        SFTP,
    }

    /// <summary>Uploads with the account of the settings.</summary>
    public static void Upload(string filename, string initialPath) =>
        Upload(filename, GameSettings.UploadServer, GameSettings.UploadUser, GameSettings.UploadPassword, initialPath);

    /// <exception cref="IOException">The file cannot be read. A failed transfer is only logged.</exception>
    public static void Upload(string filename, string server, string username, string password, string initialPath)
    {
        // Read before the server is tested, so a missing file throws even when no server is set.
        var bytes = DataFolder.Files.Read(filename) ?? throw new FileNotFoundException("There is no such file to upload.", filename);
        if (server == "")
            return;
        // Each segment is escaped alone so that the slashes between them survive: "/logs//a" and
        // "x/my file.txt" give logs/a/my%20file.txt.
        var path = $"{initialPath}/{Path.GetFileName(filename)}"
            .Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Select(Uri.EscapeDataString);
        try
        {
            Store(bytes, new Uri($"ftp://{server}/{string.Join('/', path)}"), new NetworkCredential(username, password));
        }
        catch (Exception fault) when (fault is WebException or IOException)
        {
            Log.Warning($"The upload of {filename} stopped: {fault.Message}");
        }
    }

    private static void Store(byte[] bytes, Uri address, NetworkCredential account)
    {
#pragma warning disable SYSLIB0014 // The standard library has no newer FTP client.
        var request = (FtpWebRequest)System.Net.WebRequest.Create(address);
#pragma warning restore SYSLIB0014
        (request.Method, request.Credentials) = (WebRequestMethods.Ftp.UploadFile, account);
        (request.KeepAlive, request.UseBinary, request.ContentLength) = (false, true, bytes.Length);
        using var stream = request.GetRequestStream();
        // The last chunk holds the rest: 5000 bytes go out as 2048, 2048 and 904. An empty file
        // writes none.
        foreach (var chunk in bytes.Chunk(ChunkBytes))
            stream.Write(chunk);
    }
}
