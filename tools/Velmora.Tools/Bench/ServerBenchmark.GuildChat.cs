/*
 * Compares one player's account reads on a quiet server with the same reads while two guilds chat
 * without a break. GuildChatFigures builds the bystander and, through Chatters, the logged-in
 * guild members, and takes the quiet reads before any line is said. It then starts a task for each
 * line kept at work, and each task calls Say in a loop until the shared token is cancelled. The
 * tasks share only that token and the line counter with the measuring thread.
 */
namespace Velmora.Tools.Bench;

/// <summary>Whether one guild's busy chat holds up a player who shares nothing with it.</summary>
public sealed partial class ServerBenchmark
{
    private const int ChattingGuilds = 2;
    private const int ChattersEach = 12;
    /// <summary>
    /// With 2 guilds of 12 chatters this keeps 192 sends going, each on a task of its own.
    /// </summary>
    private const int LinesAtWorkEach = 8;
    private const int VictimReads = 300;

    /// <summary>
    /// Another account's read, alone and while 24 members of two guilds each keep 8 chat lines at work: a read that
    /// shares nothing with the guilds should take about as long either way.
    /// </summary>
    private static IEnumerable<Figure> GuildChatFigures(ServerProcess server)
    {
        var victimLogin = GameAccountControl.CreateDeviceLoginInfo("chat-bystander");
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.MidGame, victimLogin));
        using var victim = new WireClient(() => server.Url);
        victim.LogIn(victimLogin);
        var chatters = Enumerable.Range(0, ChattingGuilds).SelectMany(guild => Chatters(server, guild)).ToList();

        double Read() => Timing.OnceMs(() => victim.Send(AccountRoutes.QueryAccountInfo, new JObject()));
        // One read is made and its time dropped, so that first-call costs do not raise the quiet
        // figure that the bound is built on.
        Timing.MediansMs(1, () => Read());
        var quiet = Percentile([.. Enumerable.Range(0, VictimReads).Select(_ => Read())], 95);

        using var stop = new CancellationTokenSource();
        var lines = 0L;
        var talk = chatters
            .SelectMany(chatter => Enumerable.Range(0, LinesAtWorkEach).Select(slot => (chatter, slot)))
            .Select(each =>
                Task.Factory.StartNew(
                    () =>
                    {
                        // Each task holds its own newest line, so the eight slots of one chatter
                        // do not pass it between them.
                        GuildChatData? last = null;
                        for (var number = 0; !stop.IsCancellationRequested; number++)
                        {
                            last = Say(each.chatter, $"line {each.slot}-{number}", last);
                            Interlocked.Increment(ref lines);
                        }
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        // Gives the talk a second to get going. Lines said in that time are left out, because
        // linesBefore is read after it.
        Thread.Sleep(1000);
        var linesBefore = Interlocked.Read(ref lines);
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        var busy = Percentile([.. Enumerable.Range(0, VictimReads).Select(_ => Read())], 95);
        var seconds = System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds;
        var said = Interlocked.Read(ref lines) - linesBefore;
        // The order matters: the tasks must see the token and finish their last send before their
        // clients are disposed. WaitAll also throws here if a chatter's task failed, so a broken
        // talk yields no figures.
        stop.Cancel();
        Task.WaitAll(talk);
        chatters.ForEach(chatter => chatter.Dispose());
        // The busy bound is five times the quiet figure but at most 50 ms: a quiet 2 ms allows 10,
        // and a quiet 12 ms allows 50 and not 60.
        return
        [
            new("guild_chat_victim_p95_ms", busy, AtMost: Math.Min(50, 5 * quiet)),
            new("guild_chat_quiet_p95_ms", quiet),
            new("guild_chat_lines_per_s", said / seconds),
        ];
    }

    /// <summary>Founds a guild of twelve members, each logged in.</summary>
    private static List<WireClient> Chatters(ServerProcess server, int guildNumber)
    {
        var logins = Enumerable
            .Range(0, ChattersEach)
            .Select(number => GameAccountControl.CreateDeviceLoginInfo($"chatter-{guildNumber}-{number}"))
            .ToList();
        // One transaction builds the members and their guild, so they are all stored before the
        // first chatter logs in below.
        server.Database.Transact(() =>
        {
            List<Ledger> members = [];
            // Build hands each account's ledger to members.Add, which fills the list in the order
            // of the logins.
            logins.ForEach(login =>
                AccountBuilder.Build(server.Database, EAccountState.PastPrologue, login, members.Add)
            );
            var id = server.Database.NewID();
            var guild = new GuildData
            {
                Info = new GuildInfo { _id = id, Name = $"Chatterers{guildNumber}" },
                Record = GuildRecord.Create(id),
            };
            // The member at index 0 becomes president, and all twelve are enrolled through that
            // member's ledger. The guild is saved only after the last enrolment.
            foreach (var (rank, member) in members.Index())
                members[0]
                    .Enrol(
                        guild,
                        member.Account,
                        rank == 0 ? PlayerGuildInfo.PresidentAuthority : PlayerGuildInfo.MemberAuthority
                    );
            members[0].ClaimGuildName(guild);
            members[0].SaveGuild(guild);
        });
        return logins.ConvertAll(login =>
        {
            var client = new WireClient(() => server.Url);
            client.LogIn(login);
            return client;
        });
    }

    /// <summary>Says a line with the newest that the chatter holds, as the game does, and returns the newest now.</summary>
    private static GuildChatData? Say(WireClient chatter, string text, GuildChatData? last)
    {
        var answer = chatter
            .Send(
                GuildChatRoutes.SentChat,
                new GuildChatRequest
                {
                    LastChatData = last,
                    GuildChatData = new GuildChatData { Content = text },
                }
            )
            .ToRecord<GuildChatContainer>();
        // An answer without chats keeps the line held before, so the next request still names the
        // newest one known. It stays null until a first chat arrives.
        return answer.GetChats() is [.., var newest] ? newest : last;
    }
}
