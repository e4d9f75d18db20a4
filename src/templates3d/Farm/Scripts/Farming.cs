namespace StackingGame;

/// <summary>The tags and measures that the parts of a farm agree on.</summary>
public static class Farming
{
    /// <summary>Distances on the farm are given in paces; this is one in world units.</summary>
    public const float Pace = 0.2f;

    /// <summary>How long an item takes over each leg of its way.</summary>
    public const float FlightSeconds = 0.5f;

    public const string SlashEffect = "SlashEffect";
    public const string StackItem = "StackItem";
    public const string Collector = "Collector";

    public const string CropCut = "CropCut";
    public const string CropIntoHands = "CropIntoHands";
    public const string CropIntoCart = "CropIntoCart";
    public const string ItemIntoCart = "ItemIntoCart";
    public const string TractorStart = "TractorStart";
    public const string TractorMove = "TractorMove";

    extension(SceneObject target)
    {
        /// <summary>Changes the mesh, and the materials if any are given.</summary>
        internal void Show(Mesh? mesh, params Material[] materials)
        {
            var renderer = target.Get<MeshRenderer>();
            renderer.Mesh = mesh;
            if (materials.Length > 0) renderer.Materials = materials;
        }

        /// <summary>Sends an item to a place in its parent, turning it upright.</summary>
        internal void FlyTo(Vector3 place)
        {
            target.Transform.TweenLocalPosition(place, FlightSeconds);
            target.Transform.TweenLocalRotation(Quaternion.Identity, FlightSeconds);
        }

        /// <summary>Takes an item out of play until the pool hands it out again.</summary>
        internal void PutAway()
        {
            target.Transform.KillTweens();
            target.Transform.SetParent(ObjectPool.instance.Transform);
            target.SetActive(false);
        }
    }
}
