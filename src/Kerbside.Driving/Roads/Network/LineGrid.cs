/*
 * Sorts the pieces of many lines into square cells, so that a search measures only the pieces near
 * a place. The constructor enters each piece in the cells around it, and Nearest reads the cells
 * that its search square touches. Lines are known by their position in the sequence given, which
 * RoadNetwork uses to index its streets and lanes.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Driving;

/// <summary>Finds the nearest of many lines without looking at them all.</summary>
sealed class LineGrid
{
    const float CellSize = 32;

    readonly Dictionary<(int, int), List<(int Line, int Piece)>> cells = [];
    readonly RoadLine[] lines;

    public LineGrid(IEnumerable<RoadLine> all)
    {
        lines = [.. all];
        for (var line = 0; line < lines.Length; line++)
        {
            var points = lines[line].Points;
            for (var piece = 0; piece < points.Count - 1; piece++)
                Enter(line, piece, points[piece].Plan(), points[piece + 1].Plan());
        }
    }

    /// <summary>With a direction, only lines that run roughly that way count.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int Line, float Along, float Distance)? Nearest(Vector2 place, float within, Vector3 direction = default)
    {
        // Starting from the squared limit means a line must be strictly nearer than that to count;
        // Line stays -1 if none is.
        var best = (Line: -1, Along: 0f, SquaredGap: within * within);
        var (left, bottom) = Cell(place - new Vector2(within));
        var (right, top) = Cell(place + new Vector2(within));
        for (var x = left; x <= right; x++)
        {
            for (var z = bottom; z <= top; z++)
            {
                if (!cells.TryGetValue((x, z), out var pieces)) continue;
                foreach (var (line, piece) in pieces)
                {
                    var (along, gap) = lines[line].NearestOnPiece(piece, place);
                    // This also drops a piece met again in another cell.
                    if (gap >= best.SquaredGap) continue;
                    if (direction == default || Vector3.Dot(lines[line].DirectionAt(along), direction) > 0)
                        best = (line, along, gap);
                }
            }
        }
        return best.Line < 0 ? null : (best.Line, best.Along, MathF.Sqrt(best.SquaredGap));
    }

    /// <summary>
    /// Floor keeps the cells beside zero apart: -5 falls in cell -1, where a bare cast would give
    /// 0.
    /// </summary>
    static (int, int) Cell(Vector2 place) =>
        ((int)MathF.Floor(place.X / CellSize), (int)MathF.Floor(place.Y / CellSize));

    void Enter(int line, int piece, Vector2 from, Vector2 to)
    {
        // The piece's whole bounding box is entered, so (10, 10) to (70, 40) fills six cells, even
        // ones it misses.
        var (left, bottom) = Cell(Vector2.Min(from, to));
        var (right, top) = Cell(Vector2.Max(from, to));
        for (var x = left; x <= right; x++)
        {
            for (var z = bottom; z <= top; z++)
            {
                if (!cells.TryGetValue((x, z), out var pieces)) cells[(x, z)] = pieces = [];
                pieces.Add((line, piece));
            }
        }
    }
}
