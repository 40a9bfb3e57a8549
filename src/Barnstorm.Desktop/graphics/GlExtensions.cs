/*
 * Thin wrappers over OpenGL state calls, added to GL as extension methods. They keep no state of
 * their own: each changes the context and leaves it changed. SetSampling works on the texture
 * bound to the active unit, so BindAt comes first, and Attribute needs its vertex array and buffer
 * bound beforehand.
 */
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>The runs of OpenGL calls that several passes need.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void BindAt(int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
        {
            // The unit stays active afterwards, so later uploads and parameter calls reach this
            // texture.
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(target, texture);
        }

        public void SetSampling(TextureTarget target, GLEnum smaller, GLEnum larger, GLEnum wrap)
        {
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)smaller);
            gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)larger);
            gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>Describes one input of the bound vertex array, read from the bound buffer.</summary>
        public void Attribute(
            uint location,
            int count,
            int stride,
            int offset,
            VertexAttribPointerType type = VertexAttribPointerType.Float
        )
        {
            gl.EnableVertexAttribArray(location);
            // Types other than float are normalised, so an unsigned byte of 255 reaches the shader
            // as 1.0. The offset counts bytes from the start of the bound buffer.
            gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        }

        /// <summary>Blends colours that are already multiplied by their alpha.</summary>
        public void BlendPremultiplied()
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }
}
