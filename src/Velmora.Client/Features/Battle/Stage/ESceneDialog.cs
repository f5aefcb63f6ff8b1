namespace Velmora.Client.Features.Battle.Stage;

/// <summary>Which of a wave's two lists of dialogues is meant.</summary>
public enum ESceneDialog
{
    AfterWave,
    BeforeWave,
}
