namespace PoppingSortingGame;

/// <summary>Tells what has fallen out of a bubble by the bubble's name.</summary>
public static class BubbleKinds
{
    public static bool IsCopyOf(this SceneObject bubble, ObjectTemplate kind) => bubble.Name.Replace("(Clone)", "") == kind.Name;

    internal static SceneObject? BubbleOf(Contact3D contact) => contact.Other.Object.FindAbove<BubbleMovement>()?.Object;
}
