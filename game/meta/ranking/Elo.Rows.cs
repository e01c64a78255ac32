public partial class Elo
{
    /// <summary>The change of rating for each finishing position.</summary>
    public class PositionToElo
    {
        public int first;
        public int second;
        public int third;
        public int fourth;
        public int fitfh;
        public int sixth;

        public int this[int rank] =>
            rank switch
            {
                1 => first,
                2 => second,
                3 => third,
                4 => fourth,
                5 => fitfh,
                _ => sixth,
            };
    }

    /// <summary>One value for each opponent, or for each deck slot.</summary>
    public class AIEloSetup
    {
        public float ia1;
        public float ia2;
        public float ia3;
        public float ia4;
        public float ia5;

        public float this[int column] =>
            column switch
            {
                0 => ia1,
                1 => ia2,
                2 => ia3,
                3 => ia4,
                _ => ia5,
            };
    }

    /// <summary>The mix of track patterns. The properties are written as weights and read as shares.</summary>
    public class LevelEloSetup
    {
        public float easy;
        public float medium;
        public float hard;

        public float Easy
        {
            get => easy / Total;
            set => easy = value;
        }

        public float Medium
        {
            get => medium / Total;
            set => medium = value;
        }

        public float Hard
        {
            get => hard / Total;
            set => hard = value;
        }

        private float Total => easy + medium + hard;
    }

    /// <summary>The rarity wanted in each slot of an opponent's deck.</summary>
    public class EloToDeck
    {
        public PowerUp.PowerUpRarity firstSlot;
        public PowerUp.PowerUpRarity secondSlot;
        public PowerUp.PowerUpRarity thirdSlot;
        public PowerUp.PowerUpRarity fourthSlot;
        public PowerUp.PowerUpRarity fifthSlot;

        public PowerUp.PowerUpRarity this[int slot] =>
            slot switch
            {
                0 => firstSlot,
                1 => secondSlot,
                2 => thirdSlot,
                3 => fourthSlot,
                _ => fifthSlot,
            };
    }
}
