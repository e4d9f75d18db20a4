namespace SketchQuest.Engine;

/// <summary>The properties that clips usually drive. Places, turns and scales are relative to the parent.</summary>
[SurvivesRuns]
public static class Animated
{
    public static AnimatedProperty<Vector3> Position { get; } =
        new(target => target.Transform.LocalPosition, (target, value) => target.Transform.LocalPosition = value);

    public static AnimatedProperty<float> X { get; } = Axis(0);

    public static AnimatedProperty<float> Y { get; } = Axis(1);

    public static AnimatedProperty<Vector3> Scale { get; } =
        new(target => target.Transform.LocalScale, (target, value) => target.Transform.LocalScale = value);

    /// <summary>The scale as one number for all axes.</summary>
    public static AnimatedProperty<float> Size { get; } =
        new(target => target.Transform.LocalScale.Y, (target, value) => target.Scaled(value));

    /// <summary>The turn in the plane of the screen, read as -180 to 180.</summary>
    public static AnimatedProperty<float> Angle { get; } =
        new(target => Maths.DeltaAngle(0, target.Transform.LocalAngle), (target, value) => target.Turned(value));

    public static AnimatedProperty<Quaternion> Rotation { get; } =
        new(target => target.Transform.LocalRotation, (target, value) => target.Transform.LocalRotation = value);

    /// <summary>Whether the object is switched on.</summary>
    public static AnimatedProperty<bool> Active { get; } =
        new(target => target.IsActiveSelf, (target, value) => target.SetActive(value));

    public static AnimatedProperty<Color> Color { get; } =
        Of<SpriteRenderer, Color>(look => look.Color, (look, value) => look.Color = value);

    public static AnimatedProperty<float> Alpha { get; } =
        Of<SpriteRenderer, float>(look => look.Alpha, (look, value) => look.Alpha = value);

    public static AnimatedProperty<Sprite?> Sprite { get; } =
        Of<SpriteRenderer, Sprite?>(look => look.Sprite, (look, value) => look.Sprite = value);

    /// <summary>A property of a component. Clips that are to blend into each other must share the result.</summary>
    public static AnimatedProperty<T> Of<TComponent, T>(Func<TComponent, T> get, Action<TComponent, T> set)
        where TComponent : class =>
        new(target => get(target.Get<TComponent>()), (target, value) => set(target.Get<TComponent>(), value));

    private static AnimatedProperty<float> Axis(int axis) => new(
        target => target.Transform.LocalPosition[axis],
        (target, value) => target.At(target.Transform.LocalPosition.WithElement(axis, value)));
}
