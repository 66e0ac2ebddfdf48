namespace Talvoran.Content;

/// <summary>Lets a decoration come and go with what it belongs to.</summary>
internal sealed class VisibleWhile(Func<bool> condition) : Component
{
    protected override void OnShow() => OnAnimate();

    protected override void OnAnimate() => Node.Widget!.Alpha = condition() ? 1 : 0;
}
