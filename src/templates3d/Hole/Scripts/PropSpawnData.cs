using Vexa.Gulpfield3D;

namespace HoleGame;

/// <summary>A kind of prop, and the places where one of it stands.</summary>
public readonly record struct PropSpawnData(ObjectTemplate<PropBehavior> Prop, Transform[] Locations);
