/*
 * Scene service for pausing and control set-up; pausegame accepts a null button.
 */
namespace Talvoran.Game;

public sealed class UIController : SceneService<UIController> { public void pausegame(Button? btn) { } public void setcontrollUI() { } }
