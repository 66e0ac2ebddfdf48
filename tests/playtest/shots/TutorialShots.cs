namespace Talvoran.Playtest;

/// <summary>Each lesson of the tutorial, as the novice comes to it.</summary>
public sealed class TutorialShots : IShotSet
{
    private const float LessonSeconds = 300;

    public string Prefix => "screen-tutorial";

    public void Take(Photographer photographer)
    {
        var game = BattlePlan.Tutorial.Start(photographer.Start());
        var pilot = new Pilot(game, Skill.Novice);
        (string Name, Phrase Hint)[] lessons =
        [
            ("0-welcome", GuideTask.WelcomeHint),
            ("1-throttle", GuideTask.ThrottleHint),
            ("2-pull-up", GuideTask.PullUpHint),
            ("3-fly-to", GuideTask.FlyToHint),
            ("4-enemy", GuideTask.EnemyHint),
            ("5-gun", GuideTask.GunHint),
            ("6-missile", GuideTask.MissileHint),
        ];
        foreach (var (name, hint) in lessons)
        {
            bool IsShown() => UIController.instance.hitinfo_label.Text == hint.Chinese;

            // The pilot would already be pulling up, and so pass that lesson before it could be seen.
            while (hint == GuideTask.PullUpHint && !IsShown())
                game.Press(Key.Z, seconds: 1);
            if (!pilot.FlyUntil(IsShown, LessonSeconds))
                throw new TimeoutException($"The tutorial never came to {name}.");
            game.Wait(0.5f);
            photographer.Save(name);
        }
    }
}
