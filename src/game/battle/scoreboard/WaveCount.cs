namespace Talvoran.Game;

/// <summary>Survival's score: the waves cleared in this run beside the stored best of its difficulty.</summary>
public sealed record WaveCount(Label wavelabel, Label bestlabel)
{
    public static int Cleared => TasksController.instance.curwave + 1;

    public void initinfo()
    {
        wavelabel.Text = $"{Cleared}";
        bestlabel.Text = $"{GamePlayerprefs.instance.readsurbestwave(GlobalInf.chanllenge_mode)}";
    }
}
