/*
 * Reads the tuning table, where the id of a row decides the format of its value column:
 * ParserScatterConfig hands each known id to ReadTuningValue, and stores the entry only once its
 * value has parsed.
 */
namespace orvelCommon;

public static partial class GameXmlLoader
{
    public static void ParserScatterConfig(TableRow[] rows, Dictionary<ScatterType, ScatterParam> store)
    {
        foreach (var row in rows)
        {
            var entry = new ScatterParam { id = row.Int("id"), key = row.Text("key") };
            // Known ids run from 0 to 14; a row with -1 or 15 is passed over before its value is
            // read, so a malformed value there raises no fault.
            if ((ScatterType)entry.id is <= ScatterType.None or >= ScatterType.Max)
                continue;

            ReadTuningValue(row, entry);
            row.AddTo(store, entry);
        }
    }

    static void ReadTuningValue(TableRow row, ScatterParam entry)
    {
        switch ((ScatterType)entry.id)
        {
            case ScatterType.LowBoxData or ScatterType.MedimuBoxData or ScatterType.HighBoxData:
                foreach (var tier in row.BoxTiers("value"))
                {
                    // Tiers are keyed by count, so two with the same count cannot both be kept.
                    if (!entry.boxData.TryAdd(tier.count, tier))
                        throw row.Where.Fault($"the tier {tier.count} is given twice");
                }
                break;
            case ScatterType.HomeAds or ScatterType.RebirthAds or ScatterType.LuckyBoxAds or ScatterType.PowerAds:
                entry.scatterParam = row.BracketedInts("value");
                break;
            case ScatterType.TeachOpenBoxReward:
                entry.boxReward = row.Rewards("value");
                break;
            default:
                entry.val = row.Float("value");
                break;
        }
    }
}
