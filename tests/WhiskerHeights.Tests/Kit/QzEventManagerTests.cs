/*
 * Checks how events reach subscribed listeners: in what order, what happens when the list changes
 * or a second event is sent during delivery, and which game's listeners are called. Ear writes its
 * name and the event's name to a shared list, so one list comparison proves both who heard and
 * when. Subscriptions belong to the current runtime, so the runtime field is built before a
 * listener subscribes.
 */
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Kit;

public class QzEventManagerTests
{
    private sealed class Ear(string name, List<string> heard) : QzEventListener<QzGameEvent>
    {
        public Action? OnHear { get; set; }

        public void OnMMEvent(QzGameEvent eventType)
        {
            heard.Add(name + ":" + eventType.EventName);
            // Runs after the entry is written, so a callback that sends another event leaves its
            // entries behind this one.
            OnHear?.Invoke();
        }
    }

    private readonly GameRuntime _game = new(GameServices.ForTests());
    private readonly List<string> _heard = [];

    [Fact]
    public void AnEventWithoutListenersDoesNothing()
    {
        QzEventManager.TriggerEvent(new QzSwipeEvent(QzPossibleSwipeDirections.Up, 90f, 10f, default, default));
        Assert.False(QzEventManager.SubscriptionExists(typeof(QzSwipeEvent), new Ear("a", _heard)));
    }

    [Fact]
    public void ListenersHearInOrderOfSubscriptionAndOnlyOnce()
    {
        var a = new Ear("a", _heard);
        var b = new Ear("b", _heard);
        // Subscribes b before a, so the expected order cannot come from the names or from the
        // order of creation.
        b.MMEventStartListening();
        a.MMEventStartListening();
        // Adding b a second time must not give it a second entry for the one event.
        QzEventManager.AddListener(b);

        QzEventManager.TriggerEvent(new QzGameEvent("go"));

        Assert.Equal(["b:go", "a:go"], _heard);
        Assert.True(QzEventManager.SubscriptionExists(typeof(QzGameEvent), a));
        a.MMEventStopListening();
        Assert.False(QzEventManager.SubscriptionExists(typeof(QzGameEvent), a));
    }

    [Fact]
    public void ChangesDuringDeliveryTakeEffectSafely()
    {
        var a = new Ear("a", _heard);
        var b = new Ear("b", _heard);
        var c = new Ear("c", _heard);
        var late = new Ear("late", _heard);
        a.OnHear = () =>
        {
            QzEventManager.RemoveListener(a);    // itself
            QzEventManager.RemoveListener(b);    // one not yet called
            QzEventManager.AddListener(late);    // hears the next event
        };
        a.MMEventStartListening();
        b.MMEventStartListening();
        c.MMEventStartListening();

        QzEventManager.TriggerEvent(new QzGameEvent("one"));
        QzEventManager.TriggerEvent(new QzGameEvent("two"));

        // During "one", a removes itself and b, so b is skipped though its turn had not come,
        // while c is still reached. The added listener waits until "two", which goes to c and then
        // late.
        Assert.Equal(["a:one", "c:one", "c:two", "late:two"], _heard);
    }

    [Fact]
    public void NestedDeliveryOfTheSameTypeKeepsEveryListener()
    {
        var a = new Ear("a", _heard);
        var b = new Ear("b", _heard);
        a.OnHear = () =>
        {
            // Cleared before sending, or a would answer its own inner event without end.
            a.OnHear = null;
            QzEventManager.TriggerEvent(new QzGameEvent("inner"));
        };
        a.MMEventStartListening();
        b.MMEventStartListening();

        QzEventManager.TriggerEvent(new QzGameEvent("outer"));

        // The inner event is delivered in full while the outer one waits at a; the outer delivery
        // then goes on to b.
        Assert.Equal(["a:outer", "a:inner", "b:inner", "b:outer"], _heard);
    }

    [Fact]
    public void TwoGamesKeepTheirOwnListeners()
    {
        new Ear("first", _heard).MMEventStartListening();
        var second = new GameRuntime(GameServices.ForTests());
        // Building the second runtime made it current, so this event finds no listeners until the
        // first game is made current again.
        QzEventManager.TriggerEvent(new QzGameEvent("x"));
        Assert.Empty(_heard);
        _game.MakeCurrent();
        QzEventManager.TriggerEvent(new QzGameEvent("x"));
        Assert.Equal(["first:x"], _heard);
        _ = second;
    }
}
