namespace Velmora.Client.Features.Roles.Comments;

/// <summary>A phrase that can be added to a comment.</summary>
public sealed class CommentInputUI : Component
{
    public TextLabel Text;
    public string PhraseID = "";

    public void SetData(string? inText) => Text.Text = inText ?? "";
}
