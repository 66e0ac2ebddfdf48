namespace Talvoran.Game;

/// <summary>What a <see cref="LevelStar"/> asks for, by its type; its <c>sontype</c> is the rule's parameter.</summary>
public enum StarRule
{
    /// <summary>Succeed in the last step.</summary>
    Finish = 1,

    /// <summary>End above so many percent of health.</summary>
    KeepHealth,

    /// <summary>Leave no enemy of a <see cref="StarClass"/> alive.</summary>
    DefeatAll,

    /// <summary>Lose no friend of a class.</summary>
    ProtectAll,

    /// <summary>Take at most so many seconds.</summary>
    FinishInTime,

    StayUnseen,

    /// <summary>Reach the fly-to point before its clock runs out.</summary>
    WinRace,
}
