/*
 * Fences the visible area with four box colliders, built in OnCreate from the camera's half width
 * and half height. The other methods depend on that step, since it fills the distances and the
 * dictionary they read. The distances are not measured again, so a wall that is moved or switched
 * off later leaves the input limits as they were.
 */
using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

/// <summary>Four invisible walls whose inner faces are the edges of the screen.</summary>
public sealed class ScreenColliderHandler : SingletonComponent<ScreenColliderHandler>
{
    /// <summary>
    /// Half of COLLIDER_WIDTH, so a wall centred this far beyond an edge has its inner face on that
    /// edge: with a half width of 9, the right wall spans 9 to 13.
    /// </summary>
    private const float COLLIDER_OFFSET = 2;
    private const float COLLIDER_WIDTH = 4;
    private const string WALL_TAG = "Wall";

    /// <summary>
    /// Handed to the walls in OnCreate, so a later change does not reach them.
    /// </summary>
    public string tagOnColliders = "";

    private readonly Dictionary<Side, BoxCollider2D> _colliderDict = [];
    private float _screenXDistance;
    private float _screenYDistance;

    public enum Side { Top, Bottom, Right, Left }

    public void SetColliderActive(Side side, bool value) => _colliderDict[side].Enabled = value;

    /// <summary>Shifts the top or bottom wall upwards, or a side wall to the right.</summary>
    public void MoveCollider(Side side, float value) =>
        _colliderDict[side].Transform.Position2D += value * (side is Side.Top or Side.Bottom ? Vector2.UnitY : Vector2.UnitX);

    /// <summary>The world point of a screen position, kept one unit inside the walls.</summary>
    public Vector3 GetInputPositionWithinScreenBounds(Vector2 mousePosition)
    {
        // Half extents of 9 by 5 allow x from -8 to 8 and y from -4 to 4 around the world origin.
        var limit = new Vector2(_screenXDistance, _screenYDistance) - Vector2.One;
        return Vector2.Clamp(Camera.Main.ScreenToWorld(mousePosition), -limit, limit).WithZ(0);
    }

    /// <summary>
    /// Before OnCreate the dictionary is empty and this changes nothing.
    /// </summary>
    public void SetScreenBoundariesColliderMaterial(Surface? mat)
    {
        foreach (var wall in _colliderDict.Values) wall.Surface = mat;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _screenXDistance = ScreenBoundsManager.GetScreenHalfWidth();
        _screenYDistance = ScreenBoundsManager.CameraOrthographicSize;
        AppLog.Info($"Screen X Distance = {_screenXDistance}");
        AppLog.Info($"Screen Y Distance = {_screenYDistance}");

        var walls = Object.AddChild("Walls Parent");
        var lying = new Vector2(2 * _screenXDistance, COLLIDER_WIDTH);
        // The side walls reach one wall width past the top and bottom edges, which closes the
        // corners the lying walls leave open.
        var upright = new Vector2(COLLIDER_WIDTH, 2 * (_screenYDistance + COLLIDER_WIDTH));
        AddWall(walls, Side.Top, new(0, _screenYDistance + COLLIDER_OFFSET), lying);
        AddWall(walls, Side.Bottom, new(0, -_screenYDistance - COLLIDER_OFFSET), lying);
        AddWall(walls, Side.Left, new(-_screenXDistance - COLLIDER_OFFSET, 0), upright);
        AddWall(walls, Side.Right, new(_screenXDistance + COLLIDER_OFFSET, 0), upright);
    }

    private void AddWall(SceneObject parent, Side side, Vector2 place, Vector2 size)
    {
        var wall = parent.AddChild($"{side} Edge").At(place);
        wall.Tag = WALL_TAG;
        wall.Add<RigidBody2DCollisions>().SetTag(tagOnColliders);
        _colliderDict[side] = wall.Add(new BoxCollider2D { Size = size });
    }
}
