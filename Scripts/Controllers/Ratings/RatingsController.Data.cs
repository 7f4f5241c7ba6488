namespace Vantorel.Deepward;

// The document kept on disk.
public sealed partial class RatingsController
{
    /// <summary>Somebody on the boards. All the names of one bot share its id.</summary>
    public sealed class Player
    {
        public string Id { get; set; } = "";
        public string Name { get; set; } = "";
        public string Location { get; set; } = "";

        /// <summary>Unix seconds.</summary>
        public long CreationDate { get; set; }
        public string? PickAxe { get; set; }

        public bool Owns(IRatingRow row) => row.UserId == Id && row.UserNick == Name;
    }

    /// <summary>The three boards and everybody on them. A list that a damaged file lacks is empty.</summary>
    public sealed class RatingInfo
    {
        /// <summary>When the bots' scores are next rolled, in Unix seconds.</summary>
        public long NextUpdate { get; set; }
        public List<PlayerMineRating> NewBieTop
        {
            get;
            set => field = value ?? [];
        } = [];
        public List<PlayerMineRating> MineTop
        {
            get;
            set => field = value ?? [];
        } = [];
        public List<PlayerPvpRating> PvpTop
        {
            get;
            set => field = value ?? [];
        } = [];
        public List<Player> Players
        {
            get;
            set => field = value ?? [];
        } = [];
    }
}
