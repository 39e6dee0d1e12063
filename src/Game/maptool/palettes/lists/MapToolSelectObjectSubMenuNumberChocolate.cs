namespace brimvale.qz.maptool;

/// <summary>The list of the colours of a numbered chocolate.</summary>
public sealed class MapToolSelectObjectSubMenuNumberChocolate : MapToolSelectObject;
