/*
 * Takes a single FTP upload on the loopback address, so that an uploader can be tested without a
 * real server. The constructor opens one listener for commands and one for data, then runs Serve
 * on a background task. Serve answers commands until QUIT or the end of the stream, and its result
 * completes Stored with the uploaded bytes. Commands is filled on that task, so read it after
 * awaiting Stored.
 */
using System.Net;
using System.Net.Sockets;

namespace FudgeLine.Tests;

/// <summary>Just enough of an FTP server to take one upload.</summary>
public sealed class LoopbackFtpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Address then reports.
    /// </summary>
    private readonly TcpListener control = new(IPAddress.Loopback, 0);
    private readonly TcpListener data = new(IPAddress.Loopback, 0);

    public LoopbackFtpServer()
    {
        control.Start();
        data.Start();
        Stored = Task.Run(Serve);
    }

    public string Address => $"{control.LocalEndpoint}";
    public HashSet<string> Commands { get; } = [];
    public Task<byte[]> Stored { get; }

    public void Dispose()
    {
        control.Dispose();
        data.Dispose();
    }

    private byte[] Serve()
    {
        using var client = control.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        // PASV sends the port as two bytes: 50000 becomes 195 and 80, as 195 * 256 + 80 = 50000.
        var (portHigh, portLow) = Math.DivRem(((IPEndPoint)data.LocalEndpoint).Port, 256);
        var stored = new MemoryStream();
        writer.WriteLine("220 Ready");
        while (reader.ReadLine() is { } command and not "QUIT")
        {
            Commands.Add(command);
            if (command.StartsWith("STOR", StringComparison.Ordinal))
            {
                writer.WriteLine("150 Go ahead");
                using var transfer = data.AcceptTcpClient();
                // The copy ends when the client closes the data connection, and only then is 226
                // sent.
                transfer.GetStream().CopyTo(stored);
            }

            writer.WriteLine(command.Split(' ')[0] switch
            {
                "USER" => "331 Password",
                "PASS" => "230 Welcome",
                "PWD" => "257 \"/\"",
                "PASV" => $"227 Passive (127,0,0,1,{portHigh},{portLow})",
                "STOR" => "226 Stored",
                _ => "200 OK",
            });
        }

        writer.WriteLine("221 Bye");
        return stored.ToArray();
    }
}
