/*
 * Checks that a pooled server whose content folder has vanished is ended by the next borrow,
 * judged by whether its port still accepts a TCP connection.
 */
using System.Net.Sockets;
using Velmora.Journeys.Account;

namespace Velmora.Journeys.Servers;

public sealed class ServerPoolTests
{
    [Fact]
    public void AServerWhoseContentFolderIsGoneEndsAtTheNextBorrowRatherThanIdlingOn()
    {
        var shipped = App.ContentFolder;
        string orphanUrl;
        using (var content = new ShippedContent())
            try
            {
                content.Ship("note.txt", "a test's own file");
                var orphan = ServerProcess.Borrow(seed: 1, HeadlessGame.Noon);
                orphanUrl = orphan.Url;
                Assert.True(Answers(orphanUrl));
                orphan.GiveBack();
            }
            finally
            {
                // Put back before the temporary folder is disposed of, so the next borrow uses the
                // shipped content.
                App.ContentFolder = shipped;
            }

        // This borrow is what must end the orphan, which was given back while still running.
        ServerProcess.Borrow(seed: 1, HeadlessGame.Noon).GiveBack();

        Assert.False(Answers(orphanUrl));
    }

    private static bool Answers(string url)
    {
        var address = new Uri(url);
        using var socket = new TcpClient();
        try
        {
            socket.Connect(address.Host, address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
