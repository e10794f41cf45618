namespace Tessaro.Games.RollBall.Extras;

/// <summary>A frame that starts hidden, and shows one of the scene's dialogs at a time.</summary>
public sealed class GenericDialog : Component
{
    public const string DialogTag = "dialog";

    private List<SceneObject> dialogs = [];

    public void SetActiveDialog(string name) => dialogs.ForEach(dialog => dialog.Active = dialog.Name == name);

    protected override void OnStart()
    {
        Object.Fill();
        dialogs = [.. Stage.Current.World.Tree().Where(item => item is { Tag: DialogTag, IsActiveInScene: true })];
        Object.Active = false;
    }
}
