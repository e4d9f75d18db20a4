using QuorvinBase.GameTemplates.PathTracingGame.Scripts;

namespace SketchQuest.Games;

/// <summary>One variation of <see cref="DrawRoadGame"/>: who travels, on what kind of road, and to whom.</summary>
internal sealed record Journey(string Backdrop, string Road, string Vehicle, RotationType Heading, string[] Sleepers)
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        new("PathTracingGame/green", "road", "vehicles_car", RotationType.LimitedRotation, ["PathTracingGame/house"])
        {
            Without = "cloud",
            IsOnGround = true,
        },
        new("backdrops/space", "stardust", "vehicles_rocket", RotationType.RotateWithPath,
            ["PathTracingGame/planet", "nature_moon"])
        {
            Without = "star planet",
            Tilt = -60,
        },
        new("backdrops/sky", "rainbow", "vehicles_helicopter", RotationType.NoRotation,
            ["props/balloon", "toy_kite", "nature_sun"]),
    ];

    /// <summary>The parts of the vehicle's picture that do not travel with it.</summary>
    public string? Without { get; init; }

    /// <summary>The turn that makes the mirrored vehicle point to the right.</summary>
    public float Tilt { get; init; }

    public bool IsOnGround { get; init; }
}
