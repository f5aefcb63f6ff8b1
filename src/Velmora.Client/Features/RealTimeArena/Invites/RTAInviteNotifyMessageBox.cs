/*
 * Shows one room invitation with a running countdown and passes the answer to a callback.
 * ShowPanel refills the open box or loads a new one, and Init sets the invitation that OnUpdate
 * counts down. Both buttons and the lapse of time end in Answer, which destroys the box.
 */
namespace Velmora.Client.Features.RealTimeArena.Invites;

/// <summary>Somebody has invited the player into a room: accept or decline before the invitation lapses.</summary>
public sealed class RTAInviteNotifyMessageBox : Component
{
    public const string Name = "RTA/RTAInviteNotifyMessageBox";

    private TextLabel InvitationText,
        CountDownTime;

    public RTAInvitation? RTAInvitation { get; private set; }
    public Action<MessageBox.EResult>? Callback { get; private set; }

    public static RTAInviteNotifyMessageBox? Instance
    {
        // A box that is doomed but still alive counts as gone, so ShowPanel loads a new one
        // instead of filling one that is about to vanish.
        get => field is { IsAlive: true, SceneObject.IsDoomed: false } ? field : null;
        private set;
    }

    /// <summary>An open box takes the new invitation, and the earlier callback is dropped.</summary>
    public static void ShowPanel(
        SceneObject? inParent,
        RTAInvitation inInvitation,
        Action<MessageBox.EResult>? inCallback
    )
    {
        if (Instance is { } open)
        {
            open.Init(inInvitation, inCallback);
            return;
        }
        GameResourceLoader.Instance.InstanceSceneObjectAsync<RTAInviteNotifyMessageBox>(
            Name,
            inParent,
            box =>
            {
                if (box is null)
                    return;
                Instance = box;
                box.Init(inInvitation, inCallback);
            }
        );
    }

    public void Init(RTAInvitation inInvitation, Action<MessageBox.EResult>? inCallback)
    {
        (RTAInvitation, Callback) = (inInvitation, inCallback);
        InvitationText.Text = LocalizationText.GetFormat("UI_RTA_InvitationNotify", inInvitation.SourceName);
        SceneObject.SetActive(true);
        // Fills in the time at once instead of at the next update, and declines an invitation that
        // has already lapsed.
        ShowTimeLeft();
    }

    public void OnOK() => Answer(MessageBox.EResult.OK);

    public void OnCancel() => Answer(MessageBox.EResult.Cancel);

    protected override void OnEnable()
    {
        // The time may have run out while the box was disabled. On an enable before Init there is
        // no invitation yet, and nothing happens.
        if (RTAInvitation is { } invitation && invitation.ExpireTime < TimeHelper.NowTime)
            OnCancel();
    }

    protected override void OnUpdate()
    {
        // ShowTimeLeft needs an invitation, and there is none before Init or after Answer.
        if (RTAInvitation is not null)
            ShowTimeLeft();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void ShowTimeLeft()
    {
        // One second past the expiry this is minus one second, which counts as declining. Exactly
        // zero is still shown.
        var left = RTAInvitation!.ExpireTime - TimeHelper.NowTime;
        if (left < TimeSpan.Zero)
        {
            OnCancel();
            return;
        }
        CountDownTime.Text = TimeHelper.GetScaleDayHourMinSecTimeStinrg(left);
    }

    /// <summary>
    /// Takes the callback out and clears the fields first, so a second answer finds no callback to
    /// call. The callback runs last, when Instance is already free, so it may open another box.
    /// </summary>
    private void Answer(MessageBox.EResult answer)
    {
        (var callback, Callback, RTAInvitation) = (Callback, null, null);
        if (Instance == this)
            Instance = null;
        SceneObject.Destroy();
        callback?.Invoke(answer);
    }

    [Template(Name)]
    static Node Build(RTAInviteNotifyMessageBox ui) =>
        Overlay(
                Card(760)
                    .Column(
                        Row(
                                Picture("UI/RTA/Invitation").Size(96),
                                Label(Style.Title).Wrap().As(out ui.InvitationText).Grow()
                            )
                            .Gap(Space.M),
                        Row(Icon(EIcon.Clock, 36), Label(Style.Body.Gold).As(out ui.CountDownTime)).Gap(Space.S),
                        Actions(
                            SecondaryButton("UI_RTA_DeclineInvitation").Named("Cancel").OnClick(ui.OnCancel),
                            PrimaryButton("UI_RTA_AcceptInvitation").Named("OK").OnClick(ui.OnOK)
                        )
                    )
                    .Gap(Space.M)
            )
            .At(EAnchor.Top, 0, 140);
}
