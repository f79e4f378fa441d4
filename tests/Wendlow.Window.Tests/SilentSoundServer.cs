using System.Net.Sockets;

namespace Wendlow.Window.Tests;

/// <summary>A sound server that takes connections and never answers them, as one that hangs does.</summary>
sealed class SilentSoundServer : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly List<Socket> held = [];

    public SilentSoundServer()
    {
        listener.Bind(new UnixDomainSocketEndPoint(SocketPath));
        listener.Listen();
        new Thread(TakeConnections) { IsBackground = true }.Start();
    }

    /// <summary>The setting that sends SDL's sound here.</summary>
    public string[] Environment => ["SDL_AUDIO_DRIVER=pulseaudio", $"PULSE_SERVER=unix:{SocketPath}"];

    /// <summary>How many clients are connected, still waiting for an answer.</summary>
    public int Waiting
    {
        get
        {
            lock (held)
                return held.Count(IsOpen);
        }
    }

    string SocketPath => Path.Combine(folder.Path, "sound");

    /// <summary>Closes the connections that it holds, and takes new ones.</summary>
    public void HangUp()
    {
        lock (held)
        {
            foreach (var connection in held)
                connection.Dispose();
            held.Clear();
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        HangUp();
        folder.Dispose();
    }

    /// <summary>Reads what the client has said, so that what is left to read tells whether it has hung up.</summary>
    static bool IsOpen(Socket connection)
    {
        var said = new byte[4096];
        while (connection.Available > 0)
            connection.Receive(said);
        return !(connection.Poll(0, SelectMode.SelectRead) && connection.Available == 0);
    }

    void TakeConnections()
    {
        try
        {
            while (true)
            {
                var connection = listener.Accept();
                lock (held)
                    held.Add(connection);
            }
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException)
        {
        }
    }
}
