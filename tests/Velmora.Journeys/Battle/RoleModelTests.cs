/*
 * Checks how a role's model is loaded onto a card and how it then behaves: replacement, skin,
 * masking and animation states, along with the rule by which asset files are derived. Create runs
 * the loading routine on the shared root and collects what it delivers in arrivals, whose last
 * entry serves as the current model for the next call. Tests therefore depend on the order of
 * their Create calls.
 */
namespace Velmora.Journeys.Battle;

public sealed class RoleModelTests : HeadlessGame
{
    private const string Knight = "Hero/H076/H076_Ally";
    private const string Witch = "Hero/H011/H011_Ally";

    private readonly SceneObject root;
    /// <summary>
    /// Holds one entry for each delivery, null for a model that could not be loaded. A call that
    /// delivers nothing adds no entry.
    /// </summary>
    private readonly List<BattleRoleSpineControl?> arrivals = [];

    /// <summary>
    /// Created in the constructor's body, which runs after the base class has been constructed; a
    /// field initializer would run before it.
    /// </summary>
    public RoleModelTests() => root = new("Card");

    [Fact]
    public void AModelIsKeptForTheSameAddressAndReplacedForAnother()
    {
        var knight = Create(Knight)!;
        Create(Knight);
        // Loads afresh, since no current model is passed, but by then the knight is wanted, so the
        // witch is dropped undelivered.
        Create(Witch, wanted: Knight, current: false);
        Assert.Equal([knight], arrivals);

        var witch = Create(Witch);
        // The replaced model gives up its address, and only the witch is left on the card.
        Assert.Equal("", knight.PathName);
        Assert.Equal([witch!], root.GetAllInChildren<BattleRoleSpineControl>());
    }

    [Fact]
    public void AMissingModelLeavesTheCardEmptyUntilAnotherArrives()
    {
        Create("Hero/Nobody");
        Create("Hero/Nobody");
        Assert.Equal([null, null], arrivals);
        Assert.Empty(root.Children);

        var knight = Create(Knight);
        Assert.Equal([knight!.SceneObject], root.Children);
    }

    [Theory]
    [InlineData(2, false, false, "LV2", 2)]
    [InlineData(2, false, true, "LV2_M", 2)]
    [InlineData(3, true, true, "LV1_M", 1)]
    [InlineData(4, false, false, "LV1", 1)]
    public void TheSkinFollowsTheLevelAndTheModes(int level, bool isSafe, bool isMosaic, string skin, int worn)
    {
        App.IsDevelopment = true;
        MosaicSettingButton.MosaicOn = isMosaic;
        var model = Create(Knight)!;
        model.SetSkinLevel(level, isSafe);

        // NowLV keeps the level that was asked for even when the skin differs: level 3 in safe
        // mode stays 3 but wears LV1_M.
        Assert.Equal(
            (level, skin, worn),
            (model.NowLV, model.Skeleton!.Skin, BattleRoleSpineControl.GetSkinLV(model.Skeleton))
        );
    }

    [Theory]
    [InlineData(true, 11)]
    [InlineData(false, 12)]
    public void AnUnmaskedModelStandsInFrontOfTheCards(bool isMask, int order)
    {
        // Both components are put on the card before the model is created, and SetMask must then
        // act on them.
        var (group, mask) = (root.Add<Canvas>(canvas => canvas.OverridesSorting = true), root.Add<Mask>());
        var model = Create(Knight)!;
        model.SetMask(isMask);

        Assert.Equal((order, isMask, isMask), (group.SortOrder, mask.Enabled, model.IsMask));
    }

    [Fact]
    public void TheFallenStayDownUntilTheyRecover()
    {
        var model = Create(Knight)!;
        var idle = model.GetNowStateNameHash();
        model.PlayDead();
        Pass(0.2f);
        // A blow after death must not bring up the damage pose; two seconds later the state is
        // still Dead.
        model.PlayDamage();
        Pass(2);
        Assert.Equal("Dead", model.SpineAnimator!.Latest().Name);

        model.SetIsDeadState(false);
        Pass(2);
        Assert.True(model.IsInState(idle));
    }

    [Fact]
    public void EveryTouchIsAnsweredThoughNobodyLowersTheFlag()
    {
        var model = Create(Knight)!;
        for (var touch = 0; touch < 2; touch++)
        {
            model.SetTriggerBool("Touch", true);
            Pass(0.2f);
            Assert.Equal("Touch", model.SpineAnimator!.Latest().Name);
            // Lets the first touch play out, or the second check would find the first one's state.
            Pass(2);
        }
    }

    [Fact]
    public void AWrittenFileWinsOverADerivedOne()
    {
        // The rule derives a card from a figure of the same folder and name. For A the mould gives
        // the tag A red; B has a written file, which wins.
        using var content = new Tests.TempContent()
            .Add(DerivedFiles.RulesFile, "{ 'Cast/*/*.figure': { 'Cast/*/*_Ally.template': 'Mould.template' } }")
            .Add("Mould.template", "{ Tag: '${Name} ${Colour}' }")
            .Add("Cast/A/A.figure", "{ Params: { Colour: 'red' } }")
            .Add("Cast/B/B.figure", "{ Params: { Colour: 'blue' } }")
            .Add("Cast/B/B_Ally.template", "{ Tag: 'written' }");

        Assert.Equal("A red", AssetStore.Load<SceneObject>("Cast/A/A_Ally.template").Tag);
        Assert.Equal("written", AssetStore.Load<SceneObject>("Cast/B/B_Ally.template").Tag);
        // A derived file needs its own figure: folder B has none named A, and there is no C at
        // all.
        Assert.False(AssetStore.Exists("Cast/B/A_Ally.template"));
        Assert.False(AssetStore.Exists("Cast/C/C_Ally.template"));
    }

    /// <summary>
    /// Returns the last delivery, which is an earlier model when this call delivered nothing.
    /// Passing current as false forces a load, and wanted stands for the address the card asks for
    /// by the time the load is done.
    /// </summary>
    private BattleRoleSpineControl? Create(string name, string? wanted = null, bool current = true)
    {
        GameResourceLoader.Instance.StartRoutine(
            BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                name,
                root,
                current ? arrivals.LastOrDefault() : null,
                arrivals.Add,
                () => wanted ?? name
            )
        );
        Pass(0.3f);
        return arrivals.LastOrDefault();
    }
}
