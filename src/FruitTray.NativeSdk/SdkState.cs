namespace FruitTray.NativeSdk;

/// <summary>Everything the desktop SDK remembers between runs; saved as JSON in its own file.</summary>
internal sealed class SdkState
{
    public int Version { get; set; } = 1;

    public string UserId { get; set; } = "";

    /// <summary>Red-coin balance (10,000 are one yuan).</summary>
    public int Beans { get; set; } = 2500;

    public bool WeChatBound { get; set; }

    public string WeChatName { get; set; } = "";

    public List<SdkTier> Tiers { get; set; } = [];

    /// <summary>Local day (yyyy-MM-dd) on which the daily tiers were last refilled.</summary>
    public string TierDay { get; set; } = "";

    public List<SdkWithdrawal> Withdrawals { get; set; } = [];

    public int NextWithdrawalId { get; set; } = 1;

    /// <summary>Red-packet offers made and not yet claimed, oldest first.</summary>
    public List<SdkOffer> Offers { get; set; } = [];

    public int NextOfferSerial { get; set; } = 1;

    /// <summary>How many times a source-4 (random) offer was asked; every third ask has none.</summary>
    public int RandomOfferAsks { get; set; }

    public int CombineRewards { get; set; }

    public long RedCarCooldownSeconds { get; set; } = 45;

    public long FloatRewardCooldownSeconds { get; set; } = 30;

    public long CDRewardCooldownSeconds { get; set; } = 120;

    public int PiggyBank { get; set; }

    /// <summary>Local day on which the daily bonus was last paid.</summary>
    public string BonusDay { get; set; } = "";

    public string Address { get; set; } = "";

    public int PlayerLevel { get; set; }

    public int ScoreLevel { get; set; }

    public int Diamonds { get; set; }

    public int Harvests { get; set; }
}

/// <summary>One cash-out tier. A tier with a daily allowance is refilled every local day.</summary>
internal sealed class SdkTier
{
    public int Id { get; set; }

    /// <summary>Amount in yuan.</summary>
    public float Balance { get; set; }

    /// <summary>1 newbie tier, 2 quick tier.</summary>
    public int Type { get; set; }

    public int Residue { get; set; }

    /// <summary>Withdrawals per day; 0 for a tier that is never refilled.</summary>
    public int DailyAllowance { get; set; }

    /// <summary>1 when the tier is used up today and comes back tomorrow.</summary>
    public int DaysUp { get; set; }

    public int CostInBeans => (int)MathF.Round(Balance * 10_000f);
}

internal sealed class SdkWithdrawal
{
    public int Id { get; set; }

    public string Date { get; set; } = "";

    public string Amount { get; set; } = "";

    /// <summary>1 success, 2 failure, 6 under review.</summary>
    public int Status { get; set; }

    public string Msg { get; set; } = "";

    public string Info { get; set; } = "";
}

internal sealed class SdkOffer
{
    public string ConfigId { get; set; } = "";

    public int SourceId { get; set; }

    /// <summary>0 claimed at once, 1 by video, 2 directly, 3 directly or by video.</summary>
    public int Type { get; set; }

    public int Value { get; set; }

    public int VideoValue { get; set; }

    public int Rid { get; set; }

    public bool Closeable { get; set; }

    public int DoubleValue { get; set; }
}
