namespace Talvoran.Game;

/// <summary>Keeps the daily rewards shut while the host cannot reach its time server.</summary>
public static class ServerCheck
{
    private const long NoHost = -1;

    /// <summary>Tells the player when it fails. A game without a host passes.</summary>
    public static bool Passes()
    {
        if (Platform.GetServerTime() is > 0 or NoHost)
            return true;
        Platform.ToastLong("Network failure, please check the network!");
        return false;
    }
}
