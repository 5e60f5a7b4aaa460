/*
 * Counts clicks and shows of videos and interstitials by ad network, and answers what limits the
 * configuration sets for them. ParserCustomConfig fills the two network lists and the limit texts,
 * which the limit getters parse anew at each call. Each counted event raises a number in memory
 * and then rewrites the whole stored text through saveLimit. That text covers only networks on the
 * lists, so the count of an unlisted key stays in memory alone.
 */
using System.Globalization;

public static partial class AdsScript
{
    const string LimitPreference = "adsLimit";
    /// <summary>
    /// Returned when a network has no limit text or when the wanted half of it is not a number.
    /// </summary>
    const int NoLimit = 100000;
    const string DefaultConfig = "first,second,third;first,second,third;:3,2,1;3,2,1;:"
        + "|100000-100000,100000-100000,100000-100000;100000-100000,100000-100000,100000-100000";

    static readonly List<string> mVedioList = [], mInstlList = [];
    static readonly Dictionary<string, string> mLimitVideo = [], mLimitInstersitil = [];
    static readonly Dictionary<string, int> mVideoClickNum = [], mVideoShowNum = [];
    static readonly Dictionary<string, int> mInterstitalClickNum = [], mInterstitalShowNum = [];

    public static void addVideoClickNum(string platom) => Count(mVideoClickNum, platom);

    public static void addVideoShowNum(string platom) => Count(mVideoShowNum, platom);

    public static void addInsterstitalClickNum(string platom) => Count(mInterstitalClickNum, platom);

    public static void addInsterstitalShowNum(string platom) => Count(mInterstitalShowNum, platom);

    public static int getVideoClickNum(string platom) => mVideoClickNum.GetValueOrDefault(platom);

    public static int getVideoShowNum(string platom) => mVideoShowNum.GetValueOrDefault(platom);

    public static int getInsterstitalClickNum(string platom) => mInterstitalClickNum.GetValueOrDefault(platom);

    public static int getInsterstitalShowNum(string platom) => mInterstitalShowNum.GetValueOrDefault(platom);

    public static int getLimitVideoShow(string platom) => LimitOf(mLimitVideo, platom).Shows;

    public static int getLimitVideoClick(string platom) => LimitOf(mLimitVideo, platom).Clicks;

    public static int getLimitInsterstitalShow(string platom) => LimitOf(mLimitInstersitil, platom).Shows;

    public static int getLimitInsterstitalClick(string platom) => LimitOf(mLimitInstersitil, platom).Clicks;

    /// <summary>Stores the counts of the configured networks as "a,2-1;b,0-0|c,1-0": videos, then interstitials.</summary>
    public static void saveLimit()
    {
        // Shows come before clicks, the same order in which LimitOf reads a limit.
        var videos = mVedioList.Select(key => $"{key},{getVideoShowNum(key)}-{getVideoClickNum(key)}");
        var interstitials = mInstlList.Select(key => $"{key},{getInsterstitalShowNum(key)}-{getInsterstitalClickNum(key)}");
        Preferences.SetString(LimitPreference, $"{string.Join(';', videos)}|{string.Join(';', interstitials)}");
        Preferences.Save();
    }

    public static void clearAdsClickNum()
    {
        Preferences.Delete(LimitPreference);
        Preferences.Save();
        Zero(mVideoClickNum, mVedioList);
        Zero(mVideoShowNum, mVedioList);
        Zero(mInterstitalClickNum, mInstlList);
        Zero(mInterstitalShowNum, mInstlList);

        static void Zero(Dictionary<string, int> counts, List<string> networks)
        {
            // Clearing first also drops the counts of networks that are not on the list; the
            // listed ones then start again at 0.
            counts.Clear();
            networks.ForEach(key => counts[key] = 0);
        }
    }

    /// <summary>
    /// Reads "keys:weights:|limits", each of which is a list for videos, ";" and a list for interstitials. What is missing counts
    /// as empty, a key that is listed already is passed over, and so is a limit without a key.
    /// </summary>
    /// <param name="state">Anything but 1 reads the built-in text instead.</param>
    public static void ParserCustomConfig(int state, string data)
    {
        Log.Info(data);
        var text = state == 1 ? data : DefaultConfig;
        var (config, limits) = (Piece(text, '|', 0), Piece(text, '|', 1));
        Configure(0, mVedioList, mLimitVideo);
        Configure(1, mInstlList, mLimitInstersitil);

        void Configure(int kind, List<string> networks, Dictionary<string, string> networkLimits)
        {
            // The weights serve only as a switch: a kind with none gets no new networks, and their
            // values are not used. Except removes repeated keys as well as those already listed,
            // so a later call only appends.
            if (Items(Piece(config, ':', 1)).Length > 0)
                networks.AddRange([.. Items(Piece(config, ':', 0)).Except(networks)]);
            // The literal text "null" leaves the limits read earlier as they are.
            if (limits == "null")
                return;

            // Limits match networks by position in the whole list, including keys from earlier
            // calls. Empty entries are removed beforehand, so "10-3,,5-5" gives the second network
            // 5-5.
            foreach (var (key, limit) in networks.Zip(Items(limits)))
                networkLimits[key] = limit;

            // For "3,2,1;4,5" kind 0 yields 3, 2, 1 and kind 1 yields 4, 5.
            string[] Items(string section) => Piece(section, ';', kind).Split(',', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    static void Count(Dictionary<string, int> counts, string platom)
    {
        counts[platom] = counts.GetValueOrDefault(platom) + 1;
        saveLimit();
    }

    static (int Shows, int Clicks) LimitOf(Dictionary<string, string> limits, string platom)
    {
        // "20-5" gives 20 shows and 5 clicks; "20" gives 20 shows and NoLimit clicks.
        return (Number(0), Number(1));

        int Number(int index) =>
            int.TryParse(Piece(limits.GetValueOrDefault(platom, ""), '-', index), CultureInfo.InvariantCulture, out var limit)
                ? limit
                : NoLimit;
    }

    /// <summary>
    /// An index past the last piece gives "" instead of throwing, which lets the parser accept
    /// shortened texts.
    /// </summary>
    static string Piece(string text, char separator, int index) => text.Split(separator).ElementAtOrDefault(index) ?? "";
}
