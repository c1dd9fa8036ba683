namespace Kemblo.Engine;

/// <summary>Which parts of the models a camera sees one drawing of them takes in.</summary>
enum ModelPass
{
    Everything,

    /// <summary>The solid parts of settled models only, for the picture a camera keeps of them.</summary>
    SettledSolids,

    /// <summary>All but those, drawn over a copy of that picture.</summary>
    AllButSettledSolids,
}
