/*
 * Fills one log entry from a record and plays its voice on request. SetData picks the face for the
 * line and stops early for narration, which uses no name, icon or sound button. The record is
 * stored first because Voice and the icon check read it from the field.
 */
namespace Velmora.Client.Features.Story.History;

/// <summary>One line of the log: spoken, thought or narrated.</summary>
public sealed partial class DialogLogItemUI : Component
{
    private SceneObject NormalUI;
    public Image Icon;
    private TextLabel Name;
    private TextLabel Dialog;
    private SceneObject InMindBG;
    private SceneObject NormalBG;
    private SceneObject SoundButton;
    private SceneObject AsideUI;
    private TextLabel AsideDialog;
    private SceneObject SoundRoot;
    private DialogStaticData? DialogStaticData;

    public AddressCachePool CachePool => AddressCachePool.GetNewDisableClearPool(SoundRoot);

    private string Voice => DialogStaticData?.GetTalkSound(DialogPanel.RoleSoundDataContainer) ?? "";

    public void SetData(DialogStaticData inRecord)
    {
        DialogStaticData = inRecord;
        AsideUI.SetActive(inRecord.IsAside);
        NormalUI.SetActive(!inRecord.IsAside);
        (inRecord.IsAside ? AsideDialog : Dialog).SetTextValue(DialogPanel.GetTextByReplace(inRecord.DialogText));
        if (inRecord.IsAside)
            return;

        InMindBG.SetActive(inRecord.IsInMind);
        NormalBG.SetActive(!inRecord.IsInMind);
        // The picture stays off while the icon loads, so a reused entry does not show the previous
        // speaker's face beside the new line.
        Icon.Enabled = false;
        Icon.LoadEnableImage(inRecord.SpeakerIcon(), () => DialogStaticData.SpeakerIcon());

        // An inner voice is marked by a speaker of "no", which is no name.
        var isNameless = inRecord.SpeakerText == DialogStaticData.No_Key;
        Name.SetTextValue(isNameless ? "" : DialogPanel.GetTextByReplace(inRecord.SpeakerText));
        // Judged by the finished text, so the label goes away for "no" and for an empty speaker
        // alike.
        Name.SetActivity(Name.Text != "");
        SoundButton.SetActive(Voice != "" && !inRecord.IsInMind);
    }

    public void PlayTalkSound()
    {
        // Ends a voice still playing from this entry, so that pressing the button twice does not
        // lay one over the other.
        SoundControl.StopAllSound(SoundRoot);
        SoundControl.LoadSoundObject(Voice, SoundRoot, CachePool);
    }
}
