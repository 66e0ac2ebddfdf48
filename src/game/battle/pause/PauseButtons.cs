namespace Talvoran.Game;

/// <summary>The three buttons of a pause screen. The last leaves a campaign level, or quits a challenge.</summary>
public sealed record PauseButtons(Button continuebtn, Button settingbtn, Button quitbtn);
