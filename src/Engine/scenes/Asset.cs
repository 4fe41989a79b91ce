namespace Sixfold.Engine;

/// <summary>Data that instances share with their template instead of copying: meshes, materials, clips.</summary>
public abstract class Asset;
