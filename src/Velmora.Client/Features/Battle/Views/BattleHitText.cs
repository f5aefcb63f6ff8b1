/*
 * Shows a short text over a fighter, rising and fading until its time runs out. ShowHitText loads
 * the template, takes an instance from the fighter's pool and places it, and StartShowText fills
 * one label for each character. PopUp then releases the characters one by one while OnUpdate
 * counts down NowTime, which drives both the fade and the end. Instances and their characters are
 * reused, so StartShowText has to reset what an earlier text left behind.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>A number over a fighter, whose characters pop up one after another.</summary>
public sealed class BattleHitText : Component
{
    public const string Name = "UI/HitText/BattleHitText";
    public const float ShowTime = 1.2f;

    private const float FadeSeconds = 0.25f;
    private const float RisePerSecond = 22;
    /// <summary>
    /// A character shrinks from 1.7 to normal size in 0.12 seconds while it drops 26 units and
    /// bounces to rest at 0.3 seconds. It does not run in real time, so it follows the battle's
    /// speed.
    /// </summary>
    private const string Popping =
        """{ States: { Pop: { Hold: true, Keys: { Scale: "0:1.7 out 0.12:1", Y: "0:26 bounce 0.3:0" } } } }""";
    private static readonly Style Digits = Style.Display with { Size = 64 };

    /// <summary>
    /// Seconds between two characters: in a text of five, the last starts 0.2 seconds after the
    /// first.
    /// </summary>
    private float Between = 0.05f;
    private SceneObject CharTemplate;
    /// <summary>
    /// Grows to the longest text shown so far and never shrinks. The template itself is not in it.
    /// </summary>
    public List<SceneObject> CharList { get; private set; } = [];
    public float NowTime { get; private set; }
    private AlphaGroup Body;

    public static void InitResouce() =>
        GameResourceLoader.Instance.LoadAssetAsync<SceneObject>(
            Name,
            GameResourceLoader.TemplateFileTypeName,
            _ => { }
        );

    public static void ShowHitText(
        string inText,
        BattleRoleControl inView,
        Color inColor,
        int inIndex = 0,
        Action<BattleHitText?, int>? inCallback = null
    )
    {
        // The callback still comes for an empty text, with null, so a caller that waits for each
        // index is not left hanging.
        if (inText == "")
            inCallback?.Invoke(null, inIndex);
        else
            inView.StartRoutine(inView.LoadEffect(Name, Show));

        void Show(SceneObject template)
        {
            // The number hangs on the fighter's value bar, or on the fighter itself when there is
            // none.
            var made = inView.InstanceCachePool.CreateObject(
                template,
                inView.BattleRoleInfoUI.BattleRoleValueBarUI?.SceneObject ?? inView.SceneObject
            );
            var setting = GameSettingControl.Instance;
            // The two camps use different settings, and the enemy's offset is negated.
            inView.KeepOver(made, inView.IsPlayerCamp ? setting.TargetTextPositionDiff : -setting.EnemyHPPositionDiff);
            var text = made.Get<BattleHitText>();
            text?.StartShowText(inText, inColor);
            inCallback?.Invoke(text, inIndex);
        }
    }

    public void StartShowText(string inText, Color inColor)
    {
        while (CharList.Count < inText.Length)
            CharList.Add(CharTemplate.Clone(CharTemplate.Parent));
        // Hides what a longer text left over: after 1234, the text 56 shows two characters and
        // keeps two hidden.
        CharList.ForEach(character => character.SetActive(false));
        foreach (var (character, letter) in CharList.Zip(inText))
        {
            character.SetActive(true);
            // Zero scale and a stopped animator keep the character unseen until PopUp reaches it.
            character.LocalScale = Vector3.Zero;
            character.Get<Animator>()!.Enabled = false;
            var label = character.Get<TextLabel>()!;
            (label.Text, label.Color) = ($"{letter}", inColor);
        }

        (NowTime, Body.Alpha, Body.SceneObject.Nudge, SceneObject.LocalScale) = (ShowTime, 1, default, Vector3.One);
        StartRoutine(PopUp(inText.Length));
    }

    /// <summary>
    /// Call it after StartShowText, which sets the time back to ShowTime.
    /// </summary>
    public void AddShowTime(float inSeconds) => NowTime += inSeconds;

    protected override void OnUpdate()
    {
        NowTime -= Time.Delta;
        // Stays above 1 until the last 0.25 seconds and then falls: with 0.125 seconds left it is
        // 0.5.
        Body.Alpha = NowTime / FadeSeconds;
        Body.SceneObject.Nudge += new Vector2(0, RisePerSecond * Time.Delta);
        if (NowTime <= 0)
            SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        // A number can also be disabled along with its parent. Switching it off itself keeps it
        // from reappearing when the parent is shown again.
        NowTime = 0;
        SceneObject.SetActive(false);
    }

    [Template(Name)]
    private static Node Build(BattleHitText ui) =>
        Box()
            .Sorted(BattleOrder.Numbers)
            .Over(
                Column(
                        Row(
                                Label(Digits)
                                    .Outlined()
                                    .Animated(Popping, isRealTime: false)
                                    .As(out ui.CharTemplate)
                                    .Hidden()
                            )
                            .Gap(0)
                    )
                    .Center()
                    .Faded(1)
                    .As(out ui.Body)
                    .At(EAnchor.Bottom, y: 130)
            );

    private IEnumerator PopUp(int count)
    {
        foreach (var character in CharList.Take(count))
        {
            character.Get<Animator>()!.Enabled = true;
            yield return Wait.Seconds(Between);
        }
    }
}
