namespace Velmora.Client.Features.Story.Staging;

/// <summary>Loads and starts the film of a video record's background.</summary>
public sealed class DialogVideoUI : Component
{
    public VideoPlayer VideoPlayer;

    /// <summary>The film's address, without its extension.</summary>
    public string Path = "";

    /// <summary>For the browser, which streams it: the film's file in the application's own folder.</summary>
    public string FileName = "";

    protected override void OnCreate()
    {
        (VideoPlayer.Clip, VideoPlayer.Url) = (null, "");
        if (App.Platform == EAppPlatform.Browser)
        {
            VideoPlayer.Url = System.IO.Path.Combine(App.ContentFolder, FileName);
            VideoPlayer.Play();
        }
        else
            GameResourceLoader.Instance.LoadAssetAsync<VideoClip>(Path, "mp4", Play);
    }

    protected override void OnEnable() => VideoPlayer.ReleaseFrame();

    private void Play(VideoClip? clip)
    {
        if (clip is null)
        {
            DLogger.Log(Path + " 【No VideoClip】");
            return;
        }
        VideoPlayer.Clip = clip;
        VideoPlayer.Play();
    }
}
