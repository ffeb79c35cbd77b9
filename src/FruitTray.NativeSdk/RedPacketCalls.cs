using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>Red-packet offers per source, their claims (directly or with a video) and the combine reward.</summary>
internal sealed class RedPacketCalls(SdkContext sdk, SdkAdPlayer player)
{
    public const string ClassName = BusinessCalls.ClassName;

    /// <summary>Offers kept for a later claim; older ones expire.</summary>
    public const int KeptOffers = 20;

    public void Register(SdkMethodTable table)
    {
        table.Add(ClassName, "getRedPacketRewardConfig", 1, args => GetRedPacketRewardConfig(args.Int(0)));
        table.Add(ClassName, "getRedPacketReward", 2, args => GetRedPacketReward(args.Text(0), args.Bool(1)));
        table.Add(ClassName, "onRedPacketOpen", 1, args => sdk.Log($"red packet shown {args.Text(0)}"));
        table.Add(ClassName, "onRedPacketClosed", 1, args => sdk.Log($"red packet closed {args.Text(0)}"));
        table.Add(ClassName, "getCombineReward", 0, _ => GetCombineReward());
    }

    /// <summary>A new offer for the source, or no data: "" when there is none, "null" for a skipped random one.</summary>
    private string GetRedPacketRewardConfig(int sourceId)
    {
        if (sdk.HasNoOffers || sourceId is < 1 or > 6)
        {
            return "";
        }

        var state = sdk.State;
        var claimType = ClaimTypeOf(sourceId);
        if (sourceId == 4)
        {
            state.RandomOfferAsks++;
            if (RandomClaimTypeOf(state.RandomOfferAsks) is not { } randomType)
            {
                sdk.Save();
                return "null";
            }

            claimType = randomType;
        }

        var value = ValueOf(sourceId);
        var offer = new SdkOffer
        {
            ConfigId = $"rp{state.NextOfferSerial}",
            SourceId = sourceId,
            Type = claimType,
            Value = value,
            VideoValue = value * 3,
            Rid = state.NextOfferSerial,
            // The car's offer may not be closed, so a popup without a close button is seen too.
            Closeable = sourceId != 5,
            DoubleValue = 3,
        };
        state.NextOfferSerial++;
        state.Offers.Add(offer);
        if (state.Offers.Count > KeptOffers)
        {
            state.Offers.RemoveAt(0);
        }

        sdk.Save();
        return sdk.Answer(new JsonObject
        {
            ["configId"] = offer.ConfigId,
            ["value"] = offer.Value,
            ["videovalue"] = offer.VideoValue,
            ["sourceId"] = offer.SourceId,
            ["type"] = offer.Type,
            ["rid"] = offer.Rid,
            ["closeable"] = offer.Closeable,
            ["doublevalue"] = offer.DoubleValue,
        });
    }

    /// <summary>
    /// Of every five random asks (one per ordinary merge) the first is claimed at once, the third opens the
    /// popup (its kind turning through both, direct and video), the others have none.
    /// </summary>
    private static int? RandomClaimTypeOf(int ask) => (ask % 5) switch
    {
        1 => 0,
        3 => ((ask / 5) % 3) switch { 0 => 3, 1 => 2, _ => 1 },
        _ => null,
    };

    private static int ClaimTypeOf(int sourceId) => sourceId switch
    {
        2 => 0,
        3 => 2,
        5 => 1,
        _ => 3,
    };

    private static int ValueOf(int sourceId) => sourceId switch
    {
        1 => 300,
        2 => 50,
        3 => 500,
        4 => 100,
        5 => 800,
        _ => 1000,
    };

    /// <summary>
    /// Claims an offer; a video claim of an offer shown in the popup first plays a rewarded video and pays the
    /// video value; an offer claimed at once (kind 0) pays its value without a video.
    /// </summary>
    private void GetRedPacketReward(string? configId, bool playVideo)
    {
        var offer = sdk.State.Offers.FirstOrDefault(candidate => candidate.ConfigId == configId);
        if (offer is null)
        {
            SendGot(2, configId, "红包已失效", 0);
        }
        else if (sdk.Fails)
        {
            SendGot(1, configId, "领取失败，请重试", 0);
        }
        else if (!playVideo || offer.Type == 0)
        {
            Claim(offer, offer.Value);
        }
        else if (!player.TryStart($"redpacket_{offer.SourceId}", "reward_video", watched => ClaimAfterVideo(offer, watched)))
        {
            SendGot(1, configId, "视频正在播放，请稍后再试", 0);
        }
    }

    private void ClaimAfterVideo(SdkOffer offer, bool watched)
    {
        if (!watched)
        {
            SendGot(3, offer.ConfigId, "视频未看完，未能领取", 0);
        }
        else if (sdk.State.Offers.Contains(offer))
        {
            Claim(offer, offer.VideoValue);
        }
        else
        {
            SendGot(2, offer.ConfigId, "红包已失效", 0);
        }
    }

    private void Claim(SdkOffer offer, int reward)
    {
        var state = sdk.State;
        state.Offers.Remove(offer);
        state.Beans += reward;
        sdk.Save();
        SendGot(0, offer.ConfigId, "领取成功", reward);
        sdk.Callbacks.Send("beans_add_sync", new JsonObject { ["addAmount"] = reward, ["userAmount"] = state.Beans });
    }

    private void SendGot(int code, string? configId, string msg, int reward) =>
        sdk.Callbacks.Send("redpacket_got", new JsonObject
        {
            ["code"] = code,
            ["configId"] = configId ?? "",
            ["msg"] = msg,
            ["reward"] = reward,
        });

    /// <summary>The red coins of an ordinary merge, added to the balance at once; a tenth also goes to the piggy bank.</summary>
    private int GetCombineReward()
    {
        if (sdk.HasNoOffers)
        {
            return 0;
        }

        var state = sdk.State;
        var reward = 20 + (state.CombineRewards % 5 * 10);
        state.CombineRewards++;
        state.Beans += reward;
        state.PiggyBank += reward / 10;
        sdk.Save();
        return reward;
    }
}
