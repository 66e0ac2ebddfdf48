namespace Talvoran.Content;

/// <summary>Writes an English line again whenever the rules change its Chinese line.</summary>
internal sealed class EnglishFollower(Label chinese, Label english, Func<string, string> translate, Action? changed) : Component
{
    private string? followed;

    protected override void OnAnimate()
    {
        if (chinese.Text == followed)
            return;
        english.Text = translate(followed = chinese.Text);
        changed?.Invoke();
    }
}
