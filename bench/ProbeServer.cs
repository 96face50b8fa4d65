using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Orvalis.Bench;

/// <summary>Answers the game's connection check on loopback, so that the game runs as it does for a player who is online.</summary>
internal sealed class ProbeServer
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, port: 0);

    public ProbeServer()
    {
        m_listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url => $"http://{m_listener.LocalEndpoint}/";

    private void Serve()
    {
        byte[] request = new byte[1024];
        while (true)
        {
            // A measurement may end in mid-request, which is no error.
            using Socket client = m_listener.AcceptSocket();
            client.Receive(request, SocketFlags.None, out _);
            client.Send("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8, SocketFlags.None, out _);
        }
    }
}
