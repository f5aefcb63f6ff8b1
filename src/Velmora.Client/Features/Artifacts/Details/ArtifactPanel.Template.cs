/*
 * Builds the artifact dialog from a detail card and a row of actions bound to the panel's
 * handlers. The two lock buttons share one Overlay; Init shows one of them at a time and both call
 * OnLock, so they act as a single switch. Each is named for what a press does: the closed lock,
 * shown while the artifact is locked, is "Unlock". The sell button gets a dimming layer, hidden
 * until Init decides.
 */
namespace Velmora.Client.Features.Artifacts.Details;

public sealed partial class ArtifactPanel
{
    [Template(Name)]
    static Node Build(ArtifactPanel ui) =>
        Dialog("UI_Artifact_Title", ui.OnClose, width: 1160)
            .Add(
                Use(ArtifactInfoUI.Detail).As(out ui.ArtifactInfoUI),
                Actions(
                    Overlay(
                            IconButton(EIcon.Lock).As(out ui.LockIcon).Named("Unlock").Guarded().OnClick(ui.OnLock),
                            IconButton(EIcon.Unlock).As(out ui.UnLockIcon).Named("Lock").Guarded().OnClick(ui.OnLock)
                        )
                        .Size(Space.Control),
                    SecondaryButton("UI_Storage_Sell")
                        .Named("Sell")
                        .OnClick(ui.OnSell)
                        .Over(Dimming().As(out ui.DisableSell).Hidden()),
                    SecondaryButton("UI_Equip_Unequip")
                        .Named("TakeOff")
                        .As(out ui.UnEquipButton)
                        .OnClick(ui.OnTakeOff)
                        .Guarded(),
                    SecondaryButton("UI_Artifact_Exchange")
                        .Named("Exchange")
                        .As(out ui.ExchangeButton)
                        .OnClick(ui.OnChange),
                    PrimaryButton("UI_Equip_Enhance").Named("Enhance").As(out ui.EhanceButton).OnClick(ui.OnEnhance)
                )
            );
}
