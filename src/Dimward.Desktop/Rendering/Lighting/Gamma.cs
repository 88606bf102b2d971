namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>From colours as a painter picks them to amounts of light, which can be added and multiplied.</summary>
internal static class Gamma
{
    extension(Colour colour)
    {
        public Vector4 Parts => new(colour.R, colour.G, colour.B, colour.A);

        /// <summary>By the same close fit to the sRGB curve as in the shaders.</summary>
        public Vector3 Linear
        {
            get
            {
                var c = colour.Parts.AsVector3();
                return c * (c * (c * 0.3053f + new Vector3(0.6822f)) + new Vector3(0.0125f));
            }
        }
    }
}
