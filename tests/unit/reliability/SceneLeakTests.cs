/*
 * Plays through a scene, leaves it, forces a collection and asks weak references whether anything
 * of it survived. The scene is handled inside helpers that return only weak references and names,
 * so the tests themselves hold no node. One test records the whole node tree of a single scene,
 * the other just the roots of a menu and the battle that follows it.
 */
using System.Runtime.CompilerServices;

namespace Talvoran.Tests;

/// <summary>No static keeps a scene alive after it has ended.</summary>
public sealed class SceneLeakTests
{
    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Battle)]
    public void NothingOfAnUnloadedSceneStaysReachable(string scene)
    {
        var session = new Session(new() { IsDrawn = true });
        var remains = PlayAndLeave(session, scene);
        GC.Collect();

        // Names were stored as strings beforehand, so a failure can tell which nodes leaked
        // without holding them; ten are enough to read.
        Assert.Empty(remains.Where(each => each.Reference.IsAlive).Select(each => each.Name).Take(10));
        // Without this the session could be collected too, and a scene that it still held would go
        // unnoticed.
        GC.KeepAlive(session);
    }

    [Fact]
    public void NeitherAPaidVideoNorAWonLevelKeepsItsScene()
    {
        var ended = PlayThroughBothScenes(new Session());
        GC.Collect();

        Assert.Equal([false, false], ended.Select(scene => scene.IsAlive));
    }

    // In a method of its own, so that no local keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference Reference)> PlayAndLeave(Session session, string scene)
    {
        // The scene is used before its tree is recorded, so nodes created by opening pages or
        // fighting are covered. The exit button is clicked only afterwards, while the tree is
        // still whole.
        var exit = scene == SceneNames.Menu ? Browse(session) : Fight(session);
        List<(string, WeakReference)> parts = [.. Scenes.Root.Tree().Select(node => ($"{node}", new WeakReference(node)))];
        session.Click(exit);
        session.Step(2);
        Assert.Equal(SceneNames.Loader, Scenes.CurrentName);
        return parts;
    }

    /// <summary>
    /// Kept out of line for the same reason: the driver and the roots must be gone from the stack
    /// when the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] PlayThroughBothScenes(Session session)
    {
        var driver = MenuDriver.Open(session);
        var menu = new WeakReference(Scenes.Root);
        driver.Click(driver.Menu.uplineui.moneybtn).Click(driver.Menu.chargeui.moneyitems[0]);
        session.Wait(VideoCard.Seconds);
        driver.Settle().Home().StartLevel(0);
        // The root is read once a task is running; read sooner, it could still belong to an
        // earlier scene.
        session.WaitUntil(() => TasksController.Current is not null);
        var battle = new WeakReference(Scenes.Root);
        driver.Fight(Skill.Ace);
        return [menu, battle];
    }

    /// <summary>
    /// Visits several menu pages and returns the button that leaves the menu, unclicked, so that
    /// the caller can record the tree first.
    /// </summary>
    private static Button Browse(Session session)
    {
        var driver = MenuDriver.Open(session, Saves.Late);
        driver.OpenEquipment(plane: 1, weapontype.gun, item: 1);
        driver.Click(driver.OpenBoxPage().buyonebtn).TurnTo(TaskID.freeforall);

        // The host outlives the scene, and holds on to what a video is to pay.
        driver.Click(driver.Menu.uplineui.moneybtn).Click(driver.Menu.chargeui.moneyitems[0]).Back();
        return driver.OpenBriefing(0).Menu.startui.startbtn;
    }

    /// <summary>
    /// Fights until the player's plane has a current target, so that references between planes
    /// exist, then quits to the result screen and returns its unclicked exit button.
    /// </summary>
    private static Button Fight(Session session)
    {
        BattlePlan.Challenge(TaskID.defendthebase, 0, Loadout.Typical(GameSize.Levels - 1)).Start(session);
        new Pilot(session, Skill.Ace).FlyUntil(() => plane_smothfollow.instance.curAI is not null, seconds: 60);
        session.QuitMatch();
        session.SettleResult();
        session.Back();
        return Session.Shown<ResultScreen>().Frame.mainbtn;
    }
}
