/*
 * Loads the templates that role and skill rows name and checks that each has the parts, skins,
 * states and animator parameters its use calls for. Check picks the checker by use: fighter, lobby
 * figure, speaker or cut-in. All but the cut-in go through CheckFigure, which covers the shared
 * needs and returns the animator for further checks. Model does the loading and runs the checker
 * under the template's name.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks that models and cut-ins answer to everything that the code and the tables ask of them.</summary>
public sealed class ModelLint : TableLint
{
    /// <summary>
    /// Lobby figures and speakers must have every one of these as an animator parameter, so a name
    /// added here becomes a demand on all their models.
    /// </summary>
    public static readonly string[] Moods =
    [
        "Normal",
        "Angry",
        "Sad",
        "Happy",
        "Panic",
        "Shame",
        "Serious",
        "Worry",
        "Eyeclose",
    ];

    private static readonly string[] BattleParameters =
    [
        BattleRoleSpineControl.DamageKey,
        BattleRoleSpineControl.DeadKey,
        BattleRoleSpineControl.RecoverKey,
        BattleRoleSpineControl.EnemyKey,
        BattleRoleSpineControl.TakeOffClothesKey,
    ];

    /// <summary>
    /// Each skin level gives two names, the plain one and the same with the mosaic suffix, so a
    /// model needs twice NowMaxSkinLV skins.
    /// </summary>
    private static IEnumerable<string> Skins =>
        Enumerable
            .Range(1, BattleRoleSpineControl.NowMaxSkinLV)
            .Select(BattleRoleSpineControl.GetSkinNameBySkinLV)
            .SelectMany(skin => (string[])[skin, skin + BattleRoleSpineControl.MosaicSkinKey]);

    protected override void Check()
    {
        Each<RoleStaticData>(role =>
        {
            foreach (var isAlly in (bool[])[true, false])
                Model(role.GetBattleSpineTemplateName(isAlly), model => CheckFighter(model, role));
            foreach (var name in (string[])[role.LobbySpineName, role.SexSpineName])
                Model(name, model => CheckFigure(model, [.. Moods, "Touch"]));
            Model(role.DialogSpineName, CheckSpeaker);
            Model(role.CutInTemplate, CheckCutIn);
        });
        Each<SkillStaticData>(skill => Model(skill.CutIn, CheckCutIn));
    }

    /// <summary>
    /// A fighter's parameters come partly from the tables: the animations of its own skills, and
    /// those of every status, since any status row counts for every role.
    /// </summary>
    private void CheckFighter(SceneObject model, RoleStaticData role)
    {
        var blows = SkillStaticData.GetStaticDataList(role.SkillIDList).Select(skill => skill.AnimationName).ToList();
        var ailments = StatusStaticData.Rows.Select(status => status.AnimationName);
        // This stops both when CheckFigure found no animator and when the animator has no graph,
        // as there are no states to inspect then.
        if (CheckFigure(model, [.. BattleParameters, .. blows, .. ailments]) is not { Graph: { } graph })
            return;

        // Only states entered on one of this role's skill animations must end by themselves;
        // ailment states may loop or hold.
        foreach (var (name, state) in graph.States.Where(each => each.Value.On.Intersect(blows).Any()))
            Require(!state.Loop && !state.Hold, $"the state \"{name}\" never ends");
    }

    private void CheckSpeaker(SceneObject model)
    {
        CheckFigure(model, [.. Moods, "Talk"]);
        Require(model.GetInChildren<DarkMaskImageUIControl>() is not null, "it has no dark mask");
        // This is the animator on the model's own object, whereas CheckFigure looks at the
        // skeleton's. The order of the layers matters: "Talkup" must be in the first and "white"
        // in the second.
        var layers = model.Get<Animator>()?.Graph?.Layers.Values.ToList();
        Require(
            layers is [var first, var second, ..]
                && first.States.ContainsKey("Talkup")
                && second.States.ContainsKey("white"),
            "its own object needs an animator with \"Talkup\" on layer 1 and \"white\" on layer 2"
        );
    }

    // The battle waits for this state without a time limit.
    private void CheckCutIn(SceneObject cutIn)
    {
        // A cut-in without an animator, even among inactive children, has nothing to check and
        // passes.
        if (cutIn.GetInChildren<Animator>(includeInactive: true) is not { } animator)
            return;
        // An animator without a graph gives null, which is not true, so its state counts as
        // missing.
        AllExist("state", ["InOut"], state => animator.Graph?.States.ContainsKey(state) == true);
        AllExist("trigger or flag", ["Player"], animator.HasParameter);
    }

    /// <summary>
    /// Returns null once the missing animator is reported, so that callers can skip what depends on
    /// it.
    /// </summary>
    private Animator? CheckFigure(SceneObject model, string[] parameters)
    {
        var skeleton = model.GetInChildren<Skeleton>(includeInactive: true);
        if (skeleton?.Get<Animator>() is not { } animator)
        {
            Report("it has no skeleton with an animator");
            return null;
        }

        AllExist("child", ["shadow"], name => model.Follow(name) is not null);
        AllExist("skin", Skins, skeleton.HasSkin);
        // Skills and statuses can share an animation name; Distinct keeps a missing one from being
        // looked up twice.
        AllExist("trigger or flag", parameters.Distinct(), animator.HasParameter);
        return animator;
    }

    /// <summary>A model that is missing or cannot be read is another pass's to report.</summary>
    private void Model(string name, Action<SceneObject> check)
    {
        SceneObject model;
        try
        {
            model = AssetStore.Load<SceneObject>($"{name}.template");
        }
        catch (AssetException)
        {
            return;
        }
        // The check runs outside the try, so an AssetException it raises itself is not swallowed
        // as a failed load.
        At(name, () => check(model));
    }
}
