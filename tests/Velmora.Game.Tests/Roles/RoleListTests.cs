/*
 * Covers work on many roles at once: filtering and sorting a list, replacing a role inside an
 * account, and the model names and voice lines taken from role rows. The five roles in the field
 * differ in stars, level, lock, dispatch and awakening so that every filter gives a recognisable
 * order. The constructor's role table serves the filter test, while the model and voice tests load
 * their own rows.
 */
namespace Velmora.Game.Tests.Roles;

public sealed class RoleListTests : GameTest
{
    private readonly List<RoleData> roles =
    [
        new()
        {
            _id = "a",
            StaticID = "Fire",
            Star = 3,
            LV = 30,
            IsDispatched = true,
        },
        new()
        {
            _id = "b",
            StaticID = "Fire",
            Star = 5,
            LV = 10,
            IsLock = true,
        },
        new()
        {
            _id = "c",
            StaticID = "Dark",
            Star = 5,
            LV = 20,
        },
        new()
        {
            _id = "d",
            StaticID = "Fire",
            Star = 5,
            LV = 10,
        },
        new()
        {
            // A capital sorts among the others by the culture's order, not before them as by code points.
            _id = "E",
            StaticID = "Dark",
            Star = 5,
            LV = 1,
            AwakenLV = 1,
        },
    ];

    public RoleListTests() =>
        Table<RoleStaticData>("ID@Element@Job@IsLimited\nFire@Fire@Medic\nDark@Dark@Warrior@1\n@Ice");

    /// <summary>
    /// An order reads as the _id letters from first to last. By default more stars come first, then
    /// awakening, then level, and b and d, equal in all three, swap places when the direction
    /// changes. IsShowEquipRole moves the dispatched a to the front. HideMaxLV drops a, since level
    /// 30 is the most that three stars allow. Different filters must all match, but the limited and
    /// unlimited flags together let both kinds in.
    /// </summary>
    [Theory]
    [InlineData("{}", "Ecdba")]
    [InlineData("{IsAscension:true}", "abdcE")]
    [InlineData("{IsShowEquipRole:true}", "aEcdb")]
    [InlineData("{SortType:'RoleLV'}", "acdbE")]
    [InlineData("{SortType:'Job'}", "dbaEc")]
    [InlineData("{SortType:'Time'}", "Edcba")]
    [InlineData("{HideMaxLV:true,Jobs:['Medic']}", "db")]
    [InlineData("{Elements:['Fire'],Stars:[3]}", "a")]
    [InlineData("{IsOnlyLock:true}", "b")]
    [InlineData("{IsLimited:true}", "Ec")]
    [InlineData("{IsUnLimited:true}", "dba")]
    [InlineData("{IsLimited:true,IsUnLimited:true}", "Ecdba")]
    public void ListsAreFilteredAndThenSortedWithTiesReversedToo(string filter, string order)
    {
        // The extra role x has an empty StaticID and must not be listed under any filter.
        var listed = StaticDataHelper
            .LoadJsonData<RoleFilterInfo>(filter)!
            .FilterRoleList([.. roles, new() { _id = "x", StaticID = "" }], new AccountData());

        Assert.Equal(order, string.Concat(listed.Select(role => role._id)));
    }

    [Fact]
    public void AReplacedRoleKeepsItsPlaceAndWearsItsOwnGear()
    {
        Table<EquipmentStaticData>("ID@Part\nSword@Weapon");
        // The account gets its own list of the same roles, so roles[1] still points to the old b
        // after the replacement.
        var account = new AccountData { RoleDataContainer = { Roles = [.. roles] } };
        // Two swords claim the same part of b and the later one wins. The piece without a static
        // row is skipped because its part can't be known.
        account.EquipmentContainer.Datas =
        [
            new() { StaticID = "Sword", EquipRole = "b" },
            new()
            {
                _id = "later",
                StaticID = "Sword",
                EquipRole = "b",
            },
            new() { StaticID = "Gone", EquipRole = "b" },
            new() { StaticID = "Sword", EquipRole = "" },
        ];
        // For artifacts it is the other way round: the first one that names b is worn.
        account.Artifacts.Datas =
        [
            new() { _id = "unworn" },
            new() { _id = "first", EquipRole = "b" },
            new() { EquipRole = "b" },
        ];
        // The second role has no _id. It must neither pick up the sword whose EquipRole is empty
        // nor be added to the account.
        var (fresh, temporary) = (new RoleData { _id = "b" }, new RoleData());

        var replaced = account.RoleDataContainer.RefreshRolesResult([fresh, temporary], account);

        Assert.Equal([roles[1]], replaced);
        Assert.Same(fresh, account.RoleDataContainer.Roles[1]);
        Assert.Equal("later", Assert.Single(fresh.EquipmentMap).Value._id);
        Assert.Equal("first", fresh.ArtifactData?._id);
        Assert.False(temporary.IsEquipAny);
        Assert.Null(account.RoleDataContainer.GetRoleByID(""));
    }

    [Fact]
    public void OneRestrictedRowRestrictsTheModelThatItShares()
    {
        // A, B and C share a model and B alone is restricted. Its lobby name appears once in the
        // restricted set, and its other names, such as SharedAlly, must not count as unrestricted.
        Table<RoleStaticData>("ID@SpineObject@IsR18\nA@Shared\nB@Shared@1\nC@Shared\nD@Own");

        Assert.Equal(["SharedLobby"], RoleStaticData.R18TemplateNameSet);
        Assert.DoesNotContain("SharedAlly", RoleStaticData.NotR18TemplateNameSet);
        Assert.Contains("OwnDialogTV", RoleStaticData.NotR18TemplateNameSet);
    }

    [Fact]
    public void AVariantSpeaksInTheLanguageChosenForItsPrototype()
    {
        // Elvish isn't a known language and drops out of the list.
        Table<RoleStaticData>(
            "ID@PrototypeID@SoundLanguages@ReadySounds@Relvup1Sounds@Relvup3Sounds\nSummer@Plain@ENG~Elvish~CHT@Go@Up1@Up3"
        );
        var row = RoleStaticData.GetStaticData("Summer")!;
        var choices = new RoleSoundDataContainer
        {
            RoleSoundDataList = [new() { StaticID = "Plain", Language = "ENG" }],
        };
        // The choice is stored under Plain, the PrototypeID of Summer, and is found through it.
        // Passing the row in place of a role gives JPN instead.
        var language = choices.GetRoleSoundData(new RoleData { StaticID = "Summer" }).SoundLanguage;
        // The dictionary is handed to each call and remembers whose turn it is, so two calls for
        // Relvup give both lines. Sorting them keeps the starting line out of the check.
        Dictionary<string, int> turns = [];
        string Say(ERoleSoundType occasion) => row.GetSoundTypeSoundString(occasion, language, turns);

        Assert.Equal([Languages.ENG, Languages.CHT], row.SoundLanguageList);
        Assert.Equal(Languages.JPN, choices.GetRoleSoundData(row).SoundLanguage);
        // Victory has no sounds in this table and leaves the bare language suffix.
        Assert.Equal(("Go_ENG", "_ENG"), (Say(ERoleSoundType.Ready), Say(ERoleSoundType.Victory)));
        Assert.Equal(["Up1_ENG", "Up3_ENG"], new[] { Say(ERoleSoundType.Relvup), Say(ERoleSoundType.Relvup) }.Order());
    }
}
