using SketchQuest.App;
using SpriteColoring;

namespace SketchQuest.Autoplay;

/// <summary>What a child does on the drawing screen.</summary>
public static class Painting
{
    // The rows of a hasty scribble, which leaves small gaps along the edges.
    private const float RowPitch = 0.9f;
    private const float UnitsPerSecond = 12;

    extension(AppDriver app)
    {
        public Step_by_Step_Coloring Steps => app.Find<Step_by_Step_Coloring>();

        /// <summary>Waits until a part takes paint.</summary>
        public Paintable WaitForPart()
        {
            app.WaitUntil(() => app.IsTouchFree && app.Steps.OpenPart is not null, what: "a part to paint");
            return app.Steps.OpenPart!;
        }

        /// <summary>Whether the open step shows its part whole, with its edge, in the stage that the controls leave free.</summary>
        public bool IsPartFramed()
        {
            var frame = app.Steps.m_states[app.Steps.currentStateIndex].Frame;
            var (min, max) = (app.PlaceOf(frame.Min), app.PlaceOf(frame.Max));
            return PaintingStage.Area.Grow(1).Contains(min) && PaintingStage.Area.Grow(1).Contains(max);
        }

        /// <summary>Scribbles to and fro over what there is to see of a part, starting in its thick.</summary>
        public void Scribble(Paintable part)
        {
            var area = Bounds.Of([.. part.borderPoints.Select(point => point.point)]).Rect.Grow(RowPitch / 4);
            var rows = Enumerable.Range(0, (int)(area.Height / RowPitch) + 2).SelectMany(row =>
            {
                Vector2[] ends = [new(area.X, area.Top - row * RowPitch), new(area.Right, area.Top - row * RowPitch)];
                return row % 2 == 0 ? ends : ends.Reverse();
            });
            var start = part.borderPoints.Select(point => app.PlaceOf(point.point))
                .First(place => PointerEvents.HitTest(place)?.Object.Layer != Layer.UI);
            app.Stroke([start, .. rows.Select(app.PlaceOf)], UnitsPerSecond * Screen.Height / (2 * Camera.Main.Size));
        }

        /// <summary>Paints the open part and waits for its step to end.</summary>
        public void PaintPart()
        {
            var part = app.WaitForPart();
            var step = app.Steps.currentStateIndex;
            app.Expect(app.IsPartFramed(), $"{part.part_name} to be framed whole in the free stage");
            app.Scribble(part);
            app.WaitUntil(() => app.Steps.currentStateIndex > step, within: 3, $"{part.part_name} to count as painted");
        }

        /// <summary>Paints all that is left and waits for the celebration.</summary>
        public void FinishPicture()
        {
            while (app.Steps.currentStateIndex < app.Steps.m_states.Count) app.PaintPart();
            app.WaitUntil(() => app.Steps.IsFinished);
        }
    }
}
