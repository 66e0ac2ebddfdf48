namespace Talvoran.Content;

/// <summary>A box, in a model's own space, for a collider that fits what is drawn.</summary>
public readonly record struct Hitbox(Vector3 Centre, Vector3 Size);
