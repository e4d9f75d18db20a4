/*
 * Walks through the part groups in order, tapping a neighbouring choice before the wanted one and
 * moving on with the next button.
 */
using ObjectCreator;

namespace SketchQuest.Autoplay;

/// <summary>Chooses each part, changing its mind once every time.</summary>
public sealed class BuildChoosePlayer() : GamePlayer("build_choose")
{
    public override void PlayRound(AppDriver app)
    {
        var creator = app.Find<ObjectCreatorTypeB>();
        foreach (var (slot, group) in creator._partInfoGroups.Index())
        {
            // Wanted parts vary by slot and wrap round: slot 4 in a group of three takes part 1.
            var wanted = slot % group.PartInfos.Length;
            app.Wait(1.6f);
            app.Tap(creator.Choices[(wanted + 1) % creator.Choices.Count]);
            app.Tap(creator.Choices[wanted]);
            app.Expect(!group.PlaceholderPart.IsActive);
            // Single throws if the first choice is still active beside the second.
            app.Expect(group.PartInfos.Single(info => info.Part.IsActive) == group.PartInfos[wanted]);
            if (slot == 2) app.Shot("choosing");
            app.Tap("Next button");
        }
    }
}
