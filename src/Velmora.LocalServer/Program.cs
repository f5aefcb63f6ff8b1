using System.Net.Sockets;

namespace Velmora.LocalServer;

/// <summary>The server's program.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        DLogger.ErrorImplement = Console.Error.WriteLine;
        try
        {
            await ServerHost.Run(ServerOptions.Parse(args));
            return 0;
        }
        catch (Exception problem)
            when (problem
                    is IOException
                        or InvalidDataException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or SocketException
            )
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
