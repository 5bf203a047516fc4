/*
 * Serves one fixed HTTP response on a free loopback port, so that a game can fetch a chosen date.
 * The constructor starts the listener and hands the finished bytes to a background thread. That
 * thread answers one client at a time until Dispose ends its wait.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veskarin.DevTools.Driving;

/// <summary>A web server on loopback that answers every request with the same "Date" header.</summary>
public sealed class DateServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Noon formatted with "R" is labelled GMT without conversion: 1 May 2024 gives "Wed, 01 May
    /// 2024 12:00:00 GMT".
    /// </summary>
    public DateServer(DateOnly date) : this(date.ToDateTime(new TimeOnly(12, 0)).ToString("R"))
    {
    }

    public DateServer(string header)
    {
        // Port 0 becomes a real port only here, so Url depends on this call.
        listener.Start();
        var response = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {header}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        new Thread(() => Serve(response)) { IsBackground = true }.Start();
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    public void Dispose() => listener.Dispose();

    private void Serve(byte[] response)
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                // Stops at the blank line that ends the headers, or at null when the client closes
                // early.
                while (request.ReadLine() is { Length: > 0 })
                {
                }

                client.GetStream().Write(response);
            }
            catch (IOException)
            {
                // The client hung up; the next one may not.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // Disposing the listener makes the pending accept throw, which ends the thread.
                return;
            }
        }
    }
}
