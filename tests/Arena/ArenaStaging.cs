using Gambolia.Arena;

namespace Gambolia.Tests.Arena;

/// <summary>Sets up single moments of a round.</summary>
internal static class ArenaStaging
{
    extension(Driver driver)
    {
        /// <summary>Clears the field of pieces and keeps the bots where they are.</summary>
        public Driver Becalmed()
        {
            driver.Round.StopSequences();
            driver.Scene.All<TailPiece>().ForEach(piece => piece.Destroy());
            driver.Scene.All<Navigator>().ForEach(navigator => navigator.Enabled = false);
            foreach (var head in driver.Round.OurPlayers)
            {
                head.Chain.Unload();
            }

            return driver.Wait(1);
        }

        public Driver Place(Collector head, Vector3 point)
        {
            head.Chain.rb.Teleport(point);
            return driver.Frames(2);
        }

        /// <summary>Drops free pieces on a head, in the open middle of the arena unless told where.</summary>
        public Driver Hand(Collector head, int pieces, Vector3? point = null)
        {
            driver.Place(head, point ?? new Vector3(5, 0, 5));
            for (var i = 0; i < pieces; i++)
            {
                driver.Scene.Spawn(Props.Piece(driver.Game.EffectRandom), head.Entity.Position);
            }

            return driver.Frames(2);
        }
    }
}
