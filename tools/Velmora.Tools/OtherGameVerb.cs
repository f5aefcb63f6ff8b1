namespace Velmora.Tools;

/// <summary>Plays a second headless game on a running server, driven over standard input; journeys start it for two-player proofs.</summary>
public sealed class OtherGameVerb : IVerb
{
    public string Usage => "other-game SERVER_URL DEVICE CONTENT";

    public int Run(string[] args)
    {
        if (args.Length != 3 || !Uri.TryCreate(args[0], UriKind.Absolute, out _))
            throw new UsageException("Name the server's address, this game's device and the content folder.");
        new OtherGameLoop(args[0], args[1], args[2]).Serve(Console.In, Console.Out);
        return 0;
    }
}
