using System.Text;

namespace Velmora.LocalServer.Tests.Guild;

public sealed partial class GuildRouteTests
{
    /// <summary>
    /// A chat line that waits for its guild, which other work holds, does nothing meanwhile: with room for one request
    /// at work, a player who shares nothing with the guild is served before the guild is free.
    /// </summary>
    [Fact]
    public async Task AChatLineThatWaitsForItsGuildLeavesItsPlaceAtWorkToAnotherPlayer()
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        var guild = FoundWith(ada);
        var places = new FairGate(1);
        var router = new RequestRouter(Database, new()) { Working = places };
        using var isHeld = new ManualResetEventSlim();
        using var isToLetGo = new ManualResetEventSlim();
        var holder = Task.Factory.StartNew(
            () =>
                Database.Transact(() =>
                {
                    Database.LockShared($"guild {guild.Info._id}");
                    isHeld.Set();
                    isToLetGo.Wait();
                }),
            TaskCreationOptions.LongRunning
        );
        isHeld.Wait(TestContext.Current.CancellationToken);

        Task<string> line,
            read;
        try
        {
            // The line is let in to work only once it is in line, so that it takes the one place before the read.
            places.Enter();
            line = OnItsOwnThread(
                ada,
                GuildChatRoutes.SentChat,
                new GuildChatRequest { GuildChatData = new() { Content = "Who has the lantern?" } }
            );
            Assert.True(SpinWait.SpinUntil(() => places.Waiting == 1, TimeSpan.FromMinutes(2)));
            places.Leave();
            read = OnItsOwnThread(bo, AccountRoutes.QueryAccountInfo, new JObject());

            var served = await Task.WhenAny(
                read,
                Task.Delay(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken)
            );
            Assert.True(served == read, "The read waited for the guild.");
            Assert.False(line.IsCompleted);
        }
        finally
        {
            // Let go however it went: the database closes only once every transaction has ended.
            isToLetGo.Set();
        }
        await holder;
        Assert.StartsWith("{", await read);
        var chats = ((JObject)StrictJson.Parse(await line)).ToRecord<GuildChatContainer>().Chats;
        Assert.Contains("Who has the lantern?", chats.Select(chat => chat.Content));

        Task<string> OnItsOwnThread(Captain captain, Route route, object request)
        {
            var data = request.ToJson();
            data.Merge(captain.Session);
            var body = Encoding.UTF8.GetBytes(new JObject { ["data"] = data, ["route"] = route.Name }.ToWireText());
            return Task.Factory.StartNew(
                () => router.Answer(body, Origin, null),
                TestContext.Current.CancellationToken,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        }
    }

    /// <summary>
    /// A guild that a request makes up is held only while the request is at work, and the account's lock goes once its
    /// work ends: ids of any length leave nothing behind, while the real guild is still held by its members' work.
    /// </summary>
    [Fact]
    public void MadeUpGuildsLeaveNoLockBehind()
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        var guild = FoundWith(ada);
        Session = bo.Session;

        for (var number = 0; number < 10_000; number++)
        {
            var id = number % 10 == 0 ? new string('g', 30_000) + number : $"made-up-{number}";
            var asked =
                number % 2 == 0
                    ? (GuildRoutes.QueryPartialGuildData, new JObject { ["GuildID"] = id })
                    : (Join, To(id).ToJson());
            Assert.Contains("NoGuildFound", Send(asked.Item1, asked.Item2));
        }

        Assert.Equal(0, Database.LocksKept);
        var seen = As<QueryGuildDataResult>(
            bo,
            GuildRoutes.QueryPartialGuildData,
            new QueryGuildDataRequest { GuildID = guild.Info._id }
        );
        Assert.Equal(guild.Info._id, seen.GuildData.Info._id);
    }
}
