namespace Harena.Game;

/// <summary>What a deployment may change: the identifiers of the outside services and the info page's addresses.</summary>
public sealed record Settings
{
    public bool AdsEnabled { get; init; } = true;
    public string AdGameId { get; init; } = "harena";
    public bool AdTestMode { get; init; }

    public string FirstKillAchievement { get; init; } = "first-kill";
    public string Kills50Achievement { get; init; } = "kills-50";
    public string Kills100Achievement { get; init; } = "kills-100";
    public string Arcade10Achievement { get; init; } = "arcade-10";
    public string Arcade20Achievement { get; init; } = "arcade-20";
    public string Fame2500Achievement { get; init; } = "fame-2500";
    public string Fame15000Achievement { get; init; } = "fame-15000";

    public string ArcadeBoard { get; init; } = "arcade-score";
    public string FameBoard { get; init; } = "career-fame";
    public string BattlesBoard { get; init; } = "career-battles";

    // A button of the info page that has no address is greyed.
    public string WebsiteUrl { get; init; } = "";
    public string FacebookUrl { get; init; } = "";
    public string TwitterUrl { get; init; } = "";
    public string MoreGamesUrl { get; init; } = "";
    public string DiscordUrl { get; init; } = "";
}

public static class AdPlacement
{
    public const string Interstitial = "video", Rewarded = "rewardedVideo";
}

public static class Leaderboard
{
    public const int All = -1, Arcade = 0, Fame = 1, Battles = 2;
}
