using Vexa.Gulpfield3D;

namespace HoleGame;

public readonly record struct PropSpawnData(ObjectTemplate<PropBehavior> Prop, Transform[] Locations);
