namespace Talvoran.Game;

/// <summary>Shows the rating of a plane or weapon as whole stars, with a half one for any remainder.</summary>
public static class StarRating
{
    public const string WholeStar = "JS_xing2";
    public const string HalfStar = "JS_banXing";

    public static void Show(IReadOnlyList<Sprite> stars, float rating)
    {
        var tenths = (int)(rating * 10);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SpriteName = i < tenths / 10 ? WholeStar : HalfStar;
            stars[i].Node.Show(i * 10 < tenths);
        }
    }
}
