namespace Kemblo.Engine;

/// <summary>A component that draws into its canvas besides the graphics, such as particles.</summary>
public interface ICanvasDrawable
{
    void Draw(DrawList list, float alpha, float pixelsPerUnit);
}
