namespace Talvoran.Content;

/// <summary>The parts of an empty popup. Its component goes on the root and its contents under the window.</summary>
public sealed record PopupFrame(Node Root, Node Window, Label Title, Button Close, Animator Animator);
