namespace Talvoran.Game;

/// <summary>The screen or popup that the menu is showing on top.</summary>
public enum MenuUIState
{
    loading,
    mainui,
    garageui,
    chargeui,
    challengeui,
    battleui,
    levelui,
    startui,
    rewardui,
    upgradeui,
    hitinfoui,
    confirm_buyplane,
    confirm_unlocklevel,
    showplaneui,
    showpieceui,
    showjunxian,
    showprivacy,
    getpiece,
    openboxui,
    challinfo,
    exitui,
    bonusui,
    optionui,
    creditsui,
    getreward = 26,
    boxinfo,
    ADReward,
}
