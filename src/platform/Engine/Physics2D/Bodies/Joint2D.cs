using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace SketchQuest.Engine;

/// <summary>A spring that acts on the body of its object. Remove the component to let go.</summary>
public abstract class Joint2D : Component
{
    private Joint? solved;

    /// <summary>How stiff the spring is, in swings per second.</summary>
    public float Frequency { get; set; } = 5;

    /// <summary>0 swings for ever; 1 settles without overshooting.</summary>
    public float DampingRatio { get; set; } = 1;

    public Body2D Body => Object.Get<Body2D>();

    private protected virtual bool CanHold => Body.IsRunning;

    internal void BeforeStep(World world)
    {
        // The solver drops a joint together with either of its bodies.
        if (solved is not null && !world.JointList.Contains(solved)) solved = null;
        if (!CanHold) return;

        if (solved is null) world.Add(solved = Create());
        Tune(solved);
    }

    internal void Leave(World world)
    {
        if (solved is not null && world.JointList.Contains(solved)) world.Remove(solved);
        solved = null;
    }

    protected override void OnEnable() => Physics2D.Simulation.Add(this);

    protected override void OnDisable() => Physics2D.Simulation.Remove(this);

    private protected abstract Joint Create();

    private protected abstract void Tune(Joint joint);
}
