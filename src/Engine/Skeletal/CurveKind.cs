/*
 * Selects how Curve.Evaluate eases progress; a value not listed acts as Linear.
 */
namespace Quenzil.Engine.Skeletal;

public enum CurveKind
{
    Linear,
    Stepped,
    Bezier,
}
