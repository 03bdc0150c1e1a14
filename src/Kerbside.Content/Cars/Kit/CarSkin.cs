/*
 * Keeps the body's faces in two lists, panels for the bodywork and added for what is laid on or
 * lines an opening, and edits them in place. Apply copies a mark's shape from the mould, then
 * either lays it above the marks it overlaps or cuts an opening and sinks it. Detach and Hollow
 * cut larger openings and line them through Walls. Calls take effect in order: a mark has to be
 * applied before Detach if it is to leave with the flap, since the mould keeps the flap's shape.
 */
namespace Kerbside.Content;

/// <summary>The right half of a body in the making: arches are cut, then marks are laid on or sunk in.</summary>
sealed class CarSkin
{
    const float PatternTile = 0.2f, Reveal = 0.15f;

    readonly CarDesign design;
    readonly CarDetail detail;
    readonly List<CarFace> panels;
    readonly List<CarFace> added = [];
    /// <summary>
    /// Remembers how high each mark lies, for later ones to clear it. Sunk marks are not listed, so
    /// a bar across a grille starts from the body's surface.
    /// </summary>
    readonly List<(CarMark Mark, float Lift)> laid = [];

    // Marks take their shape from the panels as they were before any opening, so a bar can cross a grille.
    readonly CarFace[] mould;

    public CarSkin(CarDesign design, CarDetail detail)
    {
        (this.design, this.detail) = (design, detail);
        panels = [.. design.Hull.Faces(detail), .. design.Cargo?.Faces(detail) ?? []];
        if (detail.IsCloseUp) added.AddRange(CarArches.Cut(panels, design, detail));
        mould = [.. panels];
    }

    /// <summary>
    /// A live view of both lists: it shows later changes, and changing either list while walking
    /// through it throws.
    /// </summary>
    public IEnumerable<CarFace> Faces => panels.Concat(added);

    public void Add(IEnumerable<CarFace> faces) => added.AddRange(faces);

    /// <summary>
    /// Copies a patch 0.01 square from the mould and returns its outermost corner, so marks and
    /// openings don't affect the answer. Throws if the patch meets no panel.
    /// </summary>
    public Vector3 PointOn(CarView view, float across, float up)
    {
        var pinhole = CarOutline.Box((across, across + 0.01), (up, up + 0.01));
        return new CarStencil(view, pinhole, from: 0).Copy(mould)
            .SelectMany(face => face.Corners, (_, corner) => corner.Position)
            .MaxBy(position => Vector3.Dot(position, view.Outwards));
    }

    public void Apply(CarMark mark)
    {
        if (!IsShown(mark)) return;
        var stencil = StencilOf(mark);
        var beneath = laid.Where(under => Covers(mark, under.Mark)).Select(under => under.Lift);
        // Goes one lift above the highest mark beneath, or above the body if there is none: three
        // marks that overlap in turn lie at 1, 2 and 3 lifts.
        var lift = beneath.DefaultIfEmpty().Max() + detail.Lift;
        var relief = detail.IsFull ? mark.Relief : 0;
        var pieces = stencil.Copy(mould);
        if (relief < 0)
        {
            stencil.CutFrom(panels);
            // Earlier marks are pierced as well, or they would hang across the opening.
            stencil.CutFrom(added);
            var down = mark.View.Outwards * relief;
            added.AddRange(pieces.Select(piece => Finished(piece, mark).With(corner => corner.Moved(down))));
            added.AddRange(Walls(stencil, pieces, CarFinish.Plastic, facing: 1, lift, _ => down));
            return;
        }

        // The relief is added before the mark is recorded, so that a later mark on a raised one
        // starts from its top.
        lift += relief;
        laid.Add((mark, lift));
        added.AddRange(pieces.Select(piece => Finished(piece, mark).Lifted(lift)));
        if (relief > 0) added.AddRange(Walls(stencil, pieces, mark.Finish, facing: -1, lift, _ => Vector3.Zero));
    }

    /// <summary>Takes a flap out of the body, with the marks on it, and lines the opening.</summary>
    public List<CarFace> Detach(CarFlap flap)
    {
        var stencil = StencilOf(new CarMark(flap.View, flap.Outline, CarFinish.Paint) { Wrap = 0.2f });
        var panel = stencil.CutFrom(panels);
        var marks = stencil.CutFrom(added);
        added.AddRange(Walls(stencil, panel, CarFinish.Plastic, facing: 1, lift: 0, _ => flap.View.Outwards * -Reveal));
        return [.. panel, .. panel.Select(face => face.Backing(CabinFinish.Lining)), .. marks];
    }

    /// <summary>Darkens the deck under the glass and sinks the cabin into it.</summary>
    public void Hollow(CarOutline underGlass, CabinLayout cabin)
    {
        var from = design.Hull.Belt[cabin.Eye.Z] - 0.25f;
        var deck = panels.Where(face => face.Corners.All(corner => corner.Normal.Y > 0.75f)).ToList();
        // Compares by reference so that just the faces picked above go, even if others have equal
        // values. What is left of them after the cuts returns to panels below.
        panels.RemoveAll(deck.ToHashSet(ReferenceEqualityComparer.Instance).Contains);
        var shelves = new CarStencil(CarView.Top, underGlass, from).CutFrom(deck);
        var tub = new CarStencil(CarView.Top, cabin.Tub, from);
        // Leaves the shelves as a ring around the tub. The piece cut out is not drawn; it only
        // gives Walls its rim.
        var opening = tub.CutFrom(shelves);
        // The drop depends on the corner's own height, so the walls end level under a crowned
        // deck: from 0.9 to a floor at 0.3 it is -0.6.
        Vector3 ToFloor(CarCorner corner) => Vector3.UnitY * (cabin.Floor - corner.Position.Y);

        panels.AddRange(deck);
        added.AddRange(shelves.Select(face => face with { Surface = CabinFinish.Dashboard }));
        added.AddRange(Walls(tub, opening, CabinFinish.DoorCard, facing: 1, lift: 0, ToFloor));
    }

    /// <summary>
    /// Puts a quad under each rim edge, from the lifted surface to wherever foot moves the corner.
    /// A facing of 1 turns it towards the middle of the opening, -1 away from it; CarMesher sets
    /// the winding from these normals.
    /// </summary>
    static IEnumerable<CarFace> Walls(
        CarStencil stencil, List<CarFace> pieces, Surface surface, int facing, float lift,
        Func<CarCorner, Vector3> foot)
    {
        foreach (var (a, b, inward) in stencil.Rim(pieces))
        {
            CarCorner Top(CarCorner corner) => new(corner.Position + corner.Normal.Unit() * lift, inward * facing);
            CarCorner Foot(CarCorner corner) => new(corner.Position + foot(corner), inward * facing);

            yield return new CarFace([Top(a), Top(b), Foot(b), Foot(a)], surface with { Pattern = null });
        }
    }

    static CarFace Finished(CarFace piece, CarMark mark)
    {
        var (min, max) = (mark.Outline.Min, mark.Outline.Max);
        Vector2 Uv(Vector2 flat)
        {
            // Tiles by distance, so a point at 0.5 lands at 2.5 repeats whatever the outline's
            // size. A picture uses its share of the outline instead, flipped on the front view.
            if (!mark.IsPicture) return flat / PatternTile;
            var share = (flat - min) / (max - min);
            var band = CarFinish.LetteringBand(max - min);
            return new Vector2(mark.View == CarView.Front ? 1 - share.X : share.X, band.Bottom - share.Y * band.Height);
        }

        var finished = piece with { Surface = mark.Finish };
        if (mark.Finish.Pattern is null) return finished;
        return finished.With(corner => corner with { Uv = Uv(mark.View.Flatten(corner.Position)) });
    }

    /// <summary>
    /// Compares bounding boxes, so a mark may be lifted over one that it only comes near. Marks of
    /// the same finish don't count, which keeps the strips of one line level.
    /// </summary>
    static bool Covers(CarMark mark, CarMark under) =>
        mark.View == under.View && mark.Finish != under.Finish
        && Vector2.LessThanAll(mark.Outline.Min, under.Outline.Max)
        && Vector2.LessThanAll(under.Outline.Min, mark.Outline.Max);

    // Signals matter more than their size says: a driver must see them from as far as the car itself.
    bool IsShown(CarMark mark) => detail.IsFull || mark.Finish.Slot switch
    {
        _ when mark.IsFine => false,
        CarSlot.Brake => true,
        CarSlot.RightIndicator or CarSlot.Head => detail != CarDetail.Distant,
        CarSlot.Reverse => false,
        _ => mark.Outline.Area >= detail.SmallestMark,
    };

    /// <summary>
    /// Sets how far in the stencil reaches, measured along the view's outward direction. A nose at
    /// 2 with a Wrap of 0.5 gives 1.5; the rear negates the tail because z falls towards it. The
    /// top view uses the lower belt height of the outline's two ends.
    /// </summary>
    CarStencil StencilOf(CarMark mark)
    {
        var (view, outline) = (mark.View, mark.Outline);
        var from = view == CarView.Front ? design.Nose - mark.Wrap
            : view == CarView.Rear ? -design.Tail - mark.Wrap
            : view == CarView.Side ? design.Hull.Width / 2 - 0.25f
            : MathF.Min(design.Hull.Belt[outline.Min.Y], design.Hull.Belt[outline.Max.Y]) - 0.1f;
        return new CarStencil(view, detail.IsFull ? outline.Rounded() : outline.Thinned(detail.MarkCorners), from);
    }
}
