namespace Talvoran.Playtest;

/// <summary>Takes a session through a battle, whether a <see cref="BattlePlan"/> or the menu began it.</summary>
public static class BattleDriver
{
    /// <summary>Sits through the loading, and clicks away the help that precedes the tutorial.</summary>
    public static Session AwaitControls(this Session session)
    {
        session.WaitUntil(() => Scenes.CurrentName == SceneNames.Battle && GlobalInf.loading_over);
        while (gamebackctl.instance.curstate == GameUIState.inter)
            session.Click(GameUIController.instance.interfaceui.closebtn);
        return session;
    }
}
