/*
 * Checks two ways of passing events: BroadcastCenter, which sends a pooled DataBundle under a text
 * key that must be registered first, and MyEvent, which calls typed handlers under an enum value.
 * The tests change the listeners while an event is running, because who gets called is settled
 * when it begins. Ear is a component that counts what it hears, so a listener can be destroyed
 * along with its node.
 */
using orvel;

namespace Cinderwake.Game.Tests;

public class EventBusTests
{
    [Fact]
    public void ABroadcastReachesThoseWhoListenedWhenItBeganAndStillExist() => FreshGame.Run(game =>
    {
        var (kept, destroyed, late) = (NewEar(), NewEar(), NewEar());
        // Refused because the key isn't registered yet, so kept is listed just once, by the later
        // call.
        Assert.False(BroadcastCenter.addListener("key", kept.Hear));
        Assert.True(BroadcastCenter.registerBroadcast("key"));
        BroadcastCenter.addListener("key", (_, _) =>
        {
            // Runs ahead of kept in the list, so it removes a listener that is still to be called,
            // adds a new one, and throws. Kept must hear this broadcast all the same.
            BroadcastCenter.removeAllListenersByActions(kept.Hear);
            BroadcastCenter.addListener("key", late.Hear);
            throw new InvalidOperationException();
        });
        BroadcastCenter.addListener("key", destroyed.Hear);
        BroadcastCenter.addListener("key", kept.Hear);
        Assert.False(BroadcastCenter.registerBroadcast("key"));
        destroyed.Node.Destroy();
        // Lets the destruction take effect before the broadcast.
        game.Step();

        game.ExpectException(() => BroadcastCenter.BoradCast("key"));
        Assert.Equal((1, 0, 0), (kept.Heard, destroyed.Heard, late.Heard));
        game.ExpectException(() => BroadcastCenter.BoradCast("key"));
        // Now the changes made during the first broadcast count: kept is gone, and late, added by
        // then, hears it.
        Assert.Equal((1, 0, 1), (kept.Heard, destroyed.Heard, late.Heard));
    });

    [Fact]
    public void ABundleKeepsItsFirstValueAndIsPooledOnlyByARealBroadcast() => FreshGame.Run(game =>
    {
        var bundle = DataBundle.getDefaultBundle().setValue("oldValue", 5).setValue("oldValue", 7);
        BroadcastCenter.BoradCast("key", bundle);
        // The second setValue doesn't replace the 5. As nobody registered the key, the bundle
        // wasn't taken back and can still be read.
        Assert.Equal((5, -1), (bundle.getValue("oldValue", 0), bundle.getValue("oldMoney", -1)));
        Assert.Equal(2, game.Logged.Count);

        BroadcastCenter.registerBroadcast("key");
        BroadcastCenter.BoradCast("key", bundle);
        // A broadcast on a registered key empties the bundle and returns it to the pool, so the
        // sender must not go on using it afterwards.
        Assert.Same(bundle, DataBundle.getDefaultBundle());
        Assert.False(bundle.haskey("oldValue"));
    });

    [Fact]
    public void AnEventCallsEachHandlerOfItsOwnFormOnce() => FreshGame.Run(_ =>
    {
        const MyEventId bought = MyEventId.NotifyBuySuccess;
        var heard = new List<int>();
        MyEvent.AddListener<int>(bought, Leave);
        MyEvent.AddListener<int>(bought, heard.Add);
        // The same handler added again is called once per event, so 3 is heard a single time.
        MyEvent.AddListener<int>(bought, heard.Add);
        MyEvent.AddListener(bought, () => heard.Add(0));
        MyEvent.AddListener<int, int>(bought, (a, b) => heard.Add(a - b));

        MyEvent.Broadcast(bought, 3);
        MyEvent.Broadcast(bought, 4);
        MyEvent.Broadcast(bought, 9, 2);
        // The first event gives -3 from Leave and 3; Leave has then removed itself, so the second
        // gives just 4. The event with two values gives 9 - 2 = 7, and the handler without
        // parameters, which would add 0, isn't called.
        Assert.Equal([-3, 3, 4, 7], heard);

        void Leave(int id)
        {
            heard.Add(-id);
            MyEvent.RemoveListener<int>(bought, Leave);
        }
    });

    static Ear NewEar() => new Node("ear").Add<Ear>();

    sealed class Ear : Component
    {
        public int Heard { get; private set; }

        public void Hear(string key, DataBundle? bundle) => Heard++;
    }
}
