/*
 * Models the two bridges as repeating props centred on the road and sets them out along it. Lay
 * fills each span with deck pieces and then with pylons or arches, all placed by their middles.
 * The spans are also the record of where the water is deep: through Offshore they shape the sea
 * bed, leave out lamps and break the sand on the minimap, so moving a bridge moves all of these.
 */
using static Kerbside.Content.Finishes;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>
/// The causeway's two crossings of deep water: one hung from white pylons, one under a row of red arches.
/// </summary>
static class CausewayBridges
{
    /// <summary>
    /// Each span is 720 long, which holds exactly 12 deck pieces, 2 pylons or 6 arches. A length
    /// that is not a multiple of the piece would leave a gap or an overhang at the far end.
    /// </summary>
    public static readonly (float From, float To) Stayed = (940, 1660), Arched = (2140, 2860);

    const float DeckPiece = 60, Edge = Causeway.RailOffset + 2, Footing = Causeway.SeaLevel - 2;
    const float PylonSpacing = 360, PylonHeight = 78, ArchSpan = 120, ArchRise = 24;

    static readonly Surface Cable = new(0xfff4e4, Glow: 0.45f);
    static readonly Surface Tower = new(0xf8f4ec, Glow: 0.12f);
    static readonly Surface Rib = new(0xe04830, Smooth: 0.3f, Glow: 0.2f);

    static readonly Prop Deck = new(Layer.Buildings, (mesh, _) =>
    {
        mesh.Box(new(0, -1.5f, 0), new(2 * Edge, 1.4f, DeckPiece), Concrete, tile: new(6, 6));
        // One pier to each deck piece, rising 5.5 from the footing at -6.5 to -1, so that its top
        // is buried in the slab.
        mesh.Block(new(0, Footing, 0), new(2 * Edge - 5, -Footing - 1, 2.5f), Concrete, new(6, 6), footShade: 0.6f);
        foreach (var side in (int[])[-1, 1]) mesh.Box(new(side * Edge, -0.7f, 0), new(0.9f, 0.95f, DeckPiece), Tower);
    })
    { UpTo = Detail.Far };

    static readonly Prop Pylon = new(Layer.Buildings, (mesh, _) =>
    {
        const int Stays = 14;
        const float Anchorage = 22;
        var fork = new Vector3(0, PylonHeight - Anchorage, 0);
        mesh.Block(fork - Vector3.UnitY * 3, new(3.4f, Anchorage + 6, 4), Tower);
        mesh.Block(new(0, PylonHeight + 3, 0), new(0.9f, 1, 0.9f), new(0xff3020, Glow: 2));
        foreach (var side in (int[])[-1, 1])
        {
            var foot = new Vector3(side * (Edge + 4), Footing, 0);
            mesh.Tube(foot, fork, 2.3f, Tower, sides: 8, endRadius: 1.5f);
            mesh.Block(foot, new(9, 3.5f, 12), Concrete, new(6, 6), footShade: 0.6f);
            for (var stay = 1; stay <= Stays; stay++)
            {
                var share = stay / (float)Stays;
                // Both ends of a stay move out together: the first leaves the mast low and lands
                // near the pylon, the fourteenth leaves the top at 78 and lands 174 away. Taking 6
                // off the half spacing leaves 12 clear between the stays of neighbouring pylons.
                var (top, reach) = (fork + Vector3.UnitY * Anchorage * share, (PylonSpacing / 2 - 6) * share);
                foreach (var z in (float[])[-reach, reach])
                    mesh.Tube(top, new(side * Edge, 0, z), 0.15f, Cable, sides: 4);
            }
        }
    })
    { UpTo = Detail.Far };

    static readonly Prop Arch = new(Layer.Buildings, (mesh, _) =>
    {
        const int Bays = 16;
        const float Headroom = 12, LeanIn = 4;
        static Vector3 Crown(int bay, int side)
        {
            // Runs from -1 to 1 over the arch, so rise is a parabola, 0 at the feet and 1 in the
            // middle. Bay 8 gives a height of 24 and a rib drawn in from 11.4 to 7.4.
            var along = 2f * bay / Bays - 1;
            var rise = 1 - along * along;
            return new Vector3(side * (Edge - LeanIn * rise), ArchRise * rise, along * ArchSpan / 2);
        }

        for (var bay = 0; bay < Bays; bay++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var joint = Crown(bay, side);
                // Each beam runs 2% past its joint, so that the next one overlaps it and no notch
                // shows at the bend.
                mesh.Beam(joint, Vector3.Lerp(joint, Crown(bay + 1, side), 1.02f), 1.2f, Rib);
                // Bay 0 is left out because its joint is already at deck level and the hanger
                // would have no length.
                if (bay > 0) mesh.Tube(joint, new(side * Edge, 0, joint.Z), 0.1f, Cable, sides: 4);
                // Braces cross the road, so both ends must be above the headroom of 12. Joint 2 is
                // at 10.5 and joint 3 at 14.6, so they run from joint 3 to joint 13.
                if (joint.Y > Headroom && Crown(bay + 1, side).Y > Headroom)
                    mesh.Beam(joint, Crown(bay + 1, -side), 0.35f, Rib);
            }
        }
    })
    { UpTo = Detail.Far };

    /// <summary>
    /// How far a point of the road is from the nearer end of the bridge that it is on; negative ashore.
    /// </summary>
    public static float Offshore(float along) => Math.Max(Within(Stayed, along), Within(Arched, along));

    public static void Lay(SceneryBatch scenery)
    {
        void Repeat(Prop prop, float length, (float From, float To) bridge)
        {
            // Starting half a length in puts the first piece's near edge on the bridge's start:
            // decks stand at 970, 1030 and so on to 1630.
            foreach (var along in Every(length, bridge.From + length / 2, bridge.To)) scenery.Place(prop, At(along));
        }

        Repeat(Deck, DeckPiece, Stayed);
        Repeat(Pylon, PylonSpacing, Stayed);
        Repeat(Deck, DeckPiece, Arched);
        Repeat(Arch, ArchSpan, Arched);
    }

    static float Within((float From, float To) bridge, float along) => Math.Min(along - bridge.From, bridge.To - along);
}
