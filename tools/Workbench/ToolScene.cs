namespace SketchQuest.Workbench;

/// <summary>A scene for the makers alone, together with its own playthrough.</summary>
public abstract class ToolScene(string id) : Player(EntryKind.Tool, id)
{
    public override void Open(AppDriver app) => app.Show(Id, Compose);

    protected abstract void Compose(SceneObject root);
}
