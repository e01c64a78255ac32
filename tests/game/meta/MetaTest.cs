using fennorak.modules.ads;
using fennorak.modules.analytics;
using fennorak.modules.authentication;
using fennorak.modules.economy;
using fennorak.modules.iap;
using fennorak.modules.save;
using Zephlings.Desktop;

namespace Zephlings.Tests;

/// <summary>The shipped economy with its services started, but with neither lobby nor races.</summary>
public abstract class MetaTest : WholeGameTest
{
    protected MetaTest() => Play.Host.FrameSeconds = 0.1f;

    protected static ProfileService ProfileService => Services.Get<ProfileService>();

    protected static Missions Quests => Services.Get<Missions>();

    protected static ZephlingsEvent CurrentEvent => Services.Get<EventsService>().CurrentEvent;

    protected static ZephPassBase Pass => Economy.ZephPass;

    protected HeadlessHost Host => Play.Host;

    /// <summary>Gives the player something, and shows it as the lobby would.</summary>
    protected static void Give(Item item, int quantity)
    {
        Profile.AddItem(item, quantity, Economy.Context.DEBUG, "Test");
        Profile.UpdateLastItemQty(item);
    }

    /// <summary>Starts the services in the game's own order. The content can be changed first.</summary>
    protected void Start(Action? prepare = null)
    {
        Play.Install();
        prepare?.Invoke();
        Func<Task>[] order =
        [
            Services.InitAsync<Analytics>,
            Services.InitAsync<AdsService>,
            Services.InitAsync<IAPService>,
            Services.InitAsync<Authentication>,
            Services.InitAsync<ProfileService>,
            Services.InitAsync<Missions>,
            Services.InitAsync<Economy>,
            Services.InitAsync<ShopService>,
            Services.InitAsync<EventsService>,
        ];
        order.ForEach(start => Host.Run(start()));
    }

    /// <summary>Quits without saving, as closing the window does, and starts again.</summary>
    protected void Restart(Action? prepare = null)
    {
        Host.Restart();
        Start(prepare);
    }

    protected string SaveFile(string name) => Path.Combine(Host.Options.DataFolder, name + SaveExtensions.SAVE_EXT);

    /// <summary>
    /// Confirms in the store, sits through ads and clicks through crates and reveals until the task is done.
    /// </summary>
    protected void Finish(Task task)
    {
        for (var clicks = 0; !task.IsCompleted; clicks++)
        {
            Assert.True(clicks < 200, "The task never finished.");
            if (Scenes.FindComponent<StoreDialog>() is { } store)
                Play.Click(store.Confirm);
            else
                Play.Click(new Vector2(960, 300));
        }
        Host.Run(task);
    }

    protected bool Finish(Task<bool> task)
    {
        Finish((Task)task);
        return task.Result;
    }
}
