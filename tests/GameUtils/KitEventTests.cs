/*
 * Checks the components that raise events: at a frame of an animation, after a delay, by name, by
 * place in a list or by a direct call. The app, the host object, the list of what was heard and
 * Note are inherited from KitTest. Order matters within a test, because the list is never cleared
 * and later checks include the earlier entries.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Tests;

public sealed class KitEventTests : KitTest
{
    [Fact]
    public void Objects_that_share_a_clip_each_hear_their_own_event_at_its_frame()
    {
        // Both objects register "peak" on this one clip. The second registration is logged as a
        // duplicate, yet each object still hears its own callback.
        var clip = new AnimationClip("Wave", 2);
        foreach (var name in new[] { "first", "second" })
        {
            var waver = host.AddChild(name).Add(new Animator(clip)).Object;
            waver.Add(new AnimationEvent { _clipData = [new(clip, new AnimationEventData("peak", 30, Note(name)))] });
        }

        // Has no clip data and must neither fail nor raise anything.
        host.AddChild("Still").Add(new Animator(clip)).Object.Add(new AnimationEvent());

        app.Wait(0.45f);
        Assert.Empty(heard);
        app.Wait(0.1f);

        Assert.Equal(["first", "second"], heard);
        Assert.True(app.HasLogged("Duplicate event id. Ignoring current event."));
    }

    [Fact]
    public void A_delayed_event_asked_for_twice_is_raised_once()
    {
        var delayed = host.Add(new DelayedEvent { delayInSeconds = 1, @event = Note("now") });
        app.Wait(0.5f);
        // The delay already runs from the moment the component was added. Asking again at 0.5
        // neither restarts it, as the event still comes by 1.1, nor queues a second one for 1.5.
        delayed.InvokeDelayedEvent();

        app.Wait(0.6f);
        Assert.Single(heard);
        app.Wait(2);
        Assert.Single(heard);
    }

    [Fact]
    public void Events_are_raised_by_name_by_place_and_by_call()
    {
        var clip = new AnimationClip("Nod", 1);
        clip.AddEvent(AnimationEventListHandler.CallAt(0.5f, "nod"));
        var names = host.Add(new Animator(clip)).Object.Add(new AnimationEventListHandler
        {
            mAnimationEventList = [new("nod", Note("nod")), new("shake", Note("shake"))],
        });
        app.Wait(0.6f);
        names.CallAnimationEventByName("shake");
        names.RemoveAnimationEventByName("shake");
        // A name that was removed and one that never existed are both ignored without an error.
        names.CallAnimationEventByName("shake");
        names.CallAnimationEventByName("bow");
        Assert.Equal(["nod", "shake"], heard);

        // The null entry is passed over but keeps its index: the length stays 3, index 1 does
        // nothing and index 2 is still "last".
        var row = host.Add(new EventSequence { sequenceEvents = [Note("first"), null, Note("last")] });
        row.InvokeEventSequence();
        row.InvokeAtIndex(1);
        row.InvokeAtIndex(2);
        host.Add(new ImplicitEvent { @event = Note("called") }).Invoke();
        Assert.Equal(["nod", "shake", "first", "last", "last", "called"], heard);
        foreach (var index in new[] { -1, 3 })
        {
            var error = Assert.Throws<InvalidOperationException>(() => row.InvokeAtIndex(index));
            Assert.StartsWith($"Index out of bounds, index: {index}, length: 3", error.Message);
        }

        host.Add<ComponentLogger>().Log("The events are wired.");
        Assert.True(app.HasLogged("The events are wired."));
    }
}
