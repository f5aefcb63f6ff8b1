using System.Net;
using Velmora.Engine.Assets.Patching;

namespace Velmora.Journeys.Servers;

public sealed class ServerProcessTests : IDisposable
{
    private static readonly HttpClient Web = new(new SocketsHttpHandler { UseProxy = false });

    private readonly ServerProcess server = ServerProcess.Borrow(seed: 1, HeadlessGame.Noon);
    private readonly WireClient client;

    public ServerProcessTests() => client = new(() => server.Url);

    public void Dispose()
    {
        client.Dispose();
        server.GiveBack();
        SharedState.Reset();
    }

    /// <summary>A rename spends an item and changes the name, so the two must agree however it is cut off.</summary>
    [Fact]
    public async Task FiftyKillsLoseNoAnsweredChangeAndLeaveNoneHalfMade()
    {
        const int stock = 1_000_000;
        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        var tag = ItemData.CreateTempItemData(ItemStaticData.GetItemStaticDataListByType(EItemType.SpecialProps)[0].ID, 1);
        var login = GameAccountControl.CreateDeviceLoginInfo("device");
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.PastPrologue, login, it => it.SetCount(tag.StaticID, stock)));
        client.LogIn(login);
        var (dice, renames) = (new Random(1), 0L);

        for (var kill = 0; kill < 50; kill++)
        {
            Rename();
            var stream = Task.Factory.StartNew(RenameForEver, TaskCreationOptions.LongRunning);
            await Task.Delay(dice.Next(30));
            server.Kill();
            Assert.True(await Record.ExceptionAsync(() => stream) is HttpRequestException or IOException, $"{stream.Exception}");
            server.Start();

            var account = server.Database.Transact(() => server.Database.FindAccount(NewAccount.FirstCUID))!;
            var spent = stock - account.ItemContainer.GetItemCount(tag.StaticID);
            Assert.InRange(spent, renames, renames + 1);
            Assert.Equal(NameOf(spent), account.Info.Name);
            renames = spent;
        }

        void Rename()
        {
            client.Send("AccountHandler.ChangeName", new ChangeAccountNameRequest { Name = NameOf(renames + 1), ChangeNameItemData = tag });
            renames++;
        }

        void RenameForEver()
        {
            while (true)
                Rename();
        }

        static string NameOf(long number) => $"No{number}";
    }

    [Fact]
    public void AnOversizedBodyGetsAnErrorAnswer() =>
        Assert.Equal("BadRequest_The request is too large.", client.Put(new byte[RequestRouter.MostBodyBytes + 100_000]));

    [Fact]
    public async Task EveryLinkLeadsToAPage()
    {
        var (info, setting) = (Bulletin(), new GameSettingControl());

        foreach (var link in new[] { info.NewVersionURL, info.AnnouceDomain + "eng", server.Url + setting.DCURL, server.Url + setting.CustomerUrl_Steam })
            Assert.Contains("<h1>", await Web.GetStringAsync(link));
    }

    [Fact]
    public async Task APatchIsOfferedOnceThereIsOneAndNothingBesideIt()
    {
        Assert.Equal("", Bulletin().PathDomain);
        using var content = new Velmora.Tests.TempContent().Add("Notes/hello.txt", "Hello");
        var bundle = Packer.Pack(content.Folder, server.PatchFolder, "catalog_007").Bundles.Single();

        var info = Bulletin();

        Assert.Contains(bundle.Key, await Web.GetStringAsync($"{info.PathDomain}/{info.NewCatalogName}.json"));
        Assert.Equal(bundle.Size, (await Web.GetByteArrayAsync($"{info.PathDomain}/{bundle.Key}")).Length);
        Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync($"{info.PathDomain}/..%2Fvelmora.db")).StatusCode);
    }

    private BulletinInfo Bulletin() => client.Send("GameServerDBSettingHandler.QueryBulletinInfoResult", new()).ToRecord<BulletinInfoResult>().Info;
}
