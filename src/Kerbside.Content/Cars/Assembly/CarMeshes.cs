/*
 * Builds a design's meshes together in the private constructor, and Of hands the same set to every
 * car of that design. The steering wheel and needle do not depend on a design, so they are static
 * and made on first use.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Content;

/// <summary>The meshes of a drivable car, built the first time that it is wanted and kept for the process.</summary>
sealed class CarMeshes
{
    /// <summary>
    /// Keys are compared by reference, so two equal but separate designs get separate meshes.
    /// </summary>
    static readonly ConditionalWeakTable<CarDesign, CarMeshes> built = [];

    CarMeshes(CarDesign design)
    {
        Bodywork = new CarBodywork(design, CarDetail.Full);
        // Blank plates are drawn into the full body alone. Their lettering is added per car by
        // CarLook, at the poses in Plates, which come from the same bodywork.
        var blankPlates = StandardFittings.Plates(CarFinish.White);
        Body = Mesh.Of(mesh =>
        {
            Bodywork.AddBody(mesh);
            blankPlates(mesh, Bodywork);
        });
        MiddleBody = Mesh.Of(new CarBodywork(design, CarDetail.Near).AddBody);
        FarBody = Mesh.Of(new CarBodywork(design, CarDetail.Far).AddBody);
        Glass = Mesh.Of(Bodywork.AddGlass);
        Furniture = Mesh.Of(mesh => CabinModel.AddFurniture(mesh, design));
        DriversView = Mesh.Of(mesh => CabinModel.AddDetails(mesh, design));
        LeftFlap = Mesh.Of(mesh => Bodywork.AddFlap(mesh, isLeft: true));
        RightFlap = Mesh.Of(mesh => Bodywork.AddFlap(mesh, isLeft: false));
        Plates = StandardFittings.PlatePoses(Bodywork);
    }

    public static Mesh SteeringWheel => field ??= Mesh.Of(CabinModel.AddSteeringWheel);
    public static Mesh Needle => field ??= Mesh.Of(CabinDials.AddNeedle);

    public CarBodywork Bodywork { get; }
    public Mesh Body { get; }
    public Mesh MiddleBody { get; }
    public Mesh FarBody { get; }
    public Mesh Glass { get; }
    public Mesh Furniture { get; }
    public Mesh DriversView { get; }
    public Mesh LeftFlap { get; }
    public Mesh RightFlap { get; }
    public Pose[] Plates { get; }

    /// <summary>
    /// Simultaneous first calls may build a set twice, but the table keeps one and returns it to
    /// both.
    /// </summary>
    public static CarMeshes Of(CarDesign design) => built.GetValue(design, _ => new CarMeshes(design));
}
