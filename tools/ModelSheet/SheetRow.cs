using Kemblo.Engine;

namespace ModelSheet;

/// <summary>One row of a sheet: what it shows, and how to build one copy of it for each view.</summary>
sealed record SheetRow(string Label, Func<Node> Build);
