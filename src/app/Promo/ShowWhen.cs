using Library.Extensions;

namespace SketchQuest.App;

/// <summary>Switches a hidden object on as soon as a condition holds.</summary>
internal sealed class ShowWhen(SceneObject target, Func<bool> condition) : Component
{
    protected override void OnFirstFrame() => this.WaitUntilAndInvoke(condition, () => target.SetActive(true));
}
