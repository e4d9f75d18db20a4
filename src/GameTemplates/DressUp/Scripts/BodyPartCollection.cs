namespace QuorvinBase.GameTemplates.TapDressUpGame.Scripts;

/// <summary>A body part of the tap dress-up: its button's icon, where it is drawn, and its outfits.</summary>
public sealed record BodyPartCollection(
    string ID, Sprite bodyPartIcon, IndividualParts[] bodyParts, CustomizableSprites?[] customizableSprites);
