namespace KorvatFW;

public sealed partial class Network
{
    /// <summary>What the logins of this run have learned. It is never written to a file.</summary>
    public sealed class UserData
    {
        /// <summary>The server's id of the account, later of the chosen game server.</summary>
        public string sid = "";

        /// <summary>The game server's code, such as "s2".</summary>
        public string scode = "";

        public string username = "";
        public string pwd = "";

        /// <summary>How to reach customer service.</summary>
        public string kf = "";

        public string country = "";
        public string continent = "";

        /// <summary>The game server's address, and the unsigned parameter that carries it in every request there.</summary>
        public string serip = "", paramsip = "";

        public string nickname = "";

        /// <summary>The player's id: the game server's code, then the number that it gave.</summary>
        public string uid = "";

        /// <summary>Given at the game-server login, and sent back with every save and load.</summary>
        public string secret = "";

        /// <summary>Given with every load, and sent back with the next save.</summary>
        public string savepwd = "";

        public int savever;

        /// <summary>The player's icon and its frame.</summary>
        public int icon, iconk;

        public string channel = "";
    }
}
