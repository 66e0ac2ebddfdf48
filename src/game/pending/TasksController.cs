/*
 * Scene service that holds the current level, its stars, task and counters; CurTask may be null,
 * and check_star returns an empty array.
 */
namespace Talvoran.Game;

public sealed class TasksController : SceneService<TasksController>
{
    public GameLevel curgamelevel = new();
    public List<LevelStar> StarList = [];
    public BaseTask? CurTask;
    public int curlevelnum, curtaskindex, curwave;
    public float alltime;
    public bool[] check_star() => [];
    public void gameover_relive() { }
    public void Abandon() { }
}
