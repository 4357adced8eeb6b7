using System.Text.Json;

namespace Updraft.Game.Screens;

public sealed partial class Upgrade
{
    public const int MAX_FREE_UPGRADE = 3;

    /// <summary>The history that limits how often an upgrade is free. It lives in a preference.</summary>
    public sealed class Data
    {
        private const string Key = "FreeActive";

        /// <summary>So many runs end the pause after a free upgrade early.</summary>
        private const int RunsToSkipPause = 3;

        private static readonly TimeSpan Pause = TimeSpan.FromMinutes(5);
        private static readonly TimeSpan Window = TimeSpan.FromMinutes(30);

        /// <summary>When the last free upgrades were, oldest first.</summary>
        public List<string> date = [];

        /// <summary>The count of runs at the last of them.</summary>
        public int lastTryCountPlay;

        /// <summary>A history that is missing or cannot be read is replaced by an empty one.</summary>
        public static Data Load()
        {
            try
            {
                if (!Preferences.Has(Key))
                    return new Data().Save();

                // One stamped by a clock that was later set back counts as made now.
                var data = Json.Read<Data>(Preferences.GetString(Key));
                var now = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);
                var count = data.date.RemoveAll(entry => AgeOf(entry) < TimeSpan.Zero);
                data.date.AddRange(Enumerable.Repeat(now, count));
                return count > 0 ? data.Save() : data;
            }
            catch (JsonException)
            {
                return new Data().Save();
            }
        }

        /// <summary>Whether another free upgrade is allowed now.</summary>
        public bool CheckedData()
        {
            var runs = Persistence.Data.CountTryPlayOvertime - lastTryCountPlay;
            if (date is [.., var newest] && AgeOf(newest) < Pause && runs < RunsToSkipPause)
                return false;
            return date.Count < MAX_FREE_UPGRADE || date.Exists(entry => AgeOf(entry) > Window);
        }

        public void AddFreeUpgrade()
        {
            if (date.Count >= MAX_FREE_UPGRADE)
                date.RemoveAt(0);
            date.Add(GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now));
            lastTryCountPlay = Persistence.Data.CountTryPlayOvertime;
            Save();
        }

        private static TimeSpan AgeOf(string entry) => Calendar.Now - GlobalCultureInfo.ParseToDateTime(entry);

        private Data Save()
        {
            Preferences.SetString(Key, Json.Write(this));
            return this;
        }
    }
}
