/*
 * Names one menu state and gives it the explicit value 20.
 */
namespace Talvoran.Game;

public enum MenuUIState { exitui = 20 }
