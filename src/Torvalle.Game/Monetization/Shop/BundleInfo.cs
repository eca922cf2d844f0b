/*
 * Declares a bare type with no state or behaviour of its own.
 */
namespace Torvalle.Game;

public sealed class BundleInfo;
