namespace Talvoran.Game;

/// <summary>What both advert bridges share: adverts are held back until a lookup places the player elsewhere.</summary>
public abstract class AdvertShield : Component
{
    static AdvertShield() => ProcessState.Track(() => LocationService = null);

    /// <summary>The address of the location service. Without one nothing is requested and adverts stay held back.</summary>
    public static Uri? LocationService { get; set; }

    /// <summary>True while callers should hold their adverts back.</summary>
    public bool ShieldAddress { get; private set; } = true;

    /// <summary>The text of the last location answer.</summary>
    public string GetjsonText { get; private set; } = "";

    /// <summary>The cities in which adverts are held back.</summary>
    protected abstract IReadOnlyList<string> PinBiAddress { get; }

    protected void LookUpLocation()
    {
        if (LocationService is { } service)
            Run(Await(new LocationLookup(service)));
    }

    protected virtual void OnLookupFailed(string reason)
    {
    }

    private IEnumerable<Wait> Await(LocationLookup lookup)
    {
        do
            yield return Wait.Step;
        while (!lookup.IsOver);

        if (lookup.Text is { } text)
            Judge(text);
        else
        {
            ShieldAddress = true;
            OnLookupFailed(lookup.Failure);
        }

        Log.Debug("当前是否白包" + ShieldAddress);
    }

    private void Judge(string text)
    {
        GetjsonText = text;
        Log.Debug("下载成功！！" + text);
        if (LocationLookup.Read(text) is not { } place)
        {
            Log.Debug("加载失败");
            return;
        }

        Log.Debug("当前城市" + place.city);
        ShieldAddress = place.IsShielded(PinBiAddress);
    }
}
