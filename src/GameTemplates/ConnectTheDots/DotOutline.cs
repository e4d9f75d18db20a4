namespace SketchQuest.Games;

/// <summary>Chooses the few corners of a silhouette that tell most about its shape.</summary>
public static class DotOutline
{
    /// <summary>A few places on a sprite's edge, clockwise from the top, none crowding another.</summary>
    public static Vector2[] Of(Sprite sprite, int most, float leastGap)
    {
        List<Vector2> corners = [.. PolygonCollider2D.Around(sprite).Points];
        while (Indices().Any(IsCrowded)) RemoveFlattest(Indices().Where(IsCrowded));
        while (corners.Count > most) RemoveFlattest(Indices());

        var top = Indices().MaxBy(i => corners[i].Y);
        return [.. corners[top..], .. corners[..top]];

        IEnumerable<int> Indices() => Enumerable.Range(0, corners.Count);

        void RemoveFlattest(IEnumerable<int> among) => corners.RemoveAt(among.MinBy(AreaAt));

        bool IsCrowded(int i) => Indices().Any(other => other != i && Vector2.Distance(corners[i], corners[other]) < leastGap);

        float AreaAt(int i) => Math.Abs(Vector2.Cross(Step(i, 1), Step(i, corners.Count - 1)));

        Vector2 Step(int i, int onwards) => corners[(i + onwards) % corners.Count] - corners[i];
    }
}
