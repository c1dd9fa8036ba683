using Kemblo.Engine;

namespace Kemblo;

/// <summary>A doll's own cut drawn over her hair's cap: her locks, her bows or clips, and the bones of what hangs long.</summary>
public delegate void HairCut(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look);
