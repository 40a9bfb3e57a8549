/*
 * Holds the GLSL sources that UiPass compiles into its program. The vertex stage places the
 * corners and passes on colours and box measures; the fragment stage turns distances to an edge
 * into coverage. Both keep colours multiplied by alpha, as the pass's blending expects.
 */
namespace Barnstorm.Desktop;

/// <summary>The one program of the interface. Its inputs are described at <see cref="UiVertex"/>.</summary>
internal static class UiShaders
{
    /// <summary>
    /// Values that are constant across a quad are passed flat, while uv, local and color are
    /// interpolated. Here shape packs the box's half size in xy, the sweep in z and the lip in w.
    /// </summary>
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec4 inBorderColor;
        layout(location = 4) in vec4 inBox;
        layout(location = 5) in vec4 inStyle;
        layout(location = 6) in vec2 inSweepAndLip;
        uniform mat4 transform;
        out vec2 uv;
        out vec2 local;
        out vec4 color;
        flat out vec4 borderColor;
        flat out vec4 style;
        flat out vec4 shape;

        void main()
        {
            gl_Position = transform * vec4(inPosition, 1.0);
            uv = inUv;
            local = inBox.xy;
            color = vec4(inColor.rgb * inColor.a, inColor.a);
            borderColor = vec4(inBorderColor.rgb * inBorderColor.a, inBorderColor.a);
            style = inStyle;
            shape = vec4(inBox.zw, inSweepAndLip);
        }
        """;

    /// <summary>
    /// A style.x above 1.5 reads the atlas, above 0.5 a picture, and otherwise a plain fill.
    /// boxDistance is negative inside: for half size (10, 5) and radius 2, the centre gives -5 and
    /// the point (10, 0) gives 0. inside turns 0 into half coverage. The sweep runs from +y towards
    /// +x, so 0.25 keeps that quarter. The derivatives of local give the pixel size, so edges stay
    /// about one pixel soft unless style.w asks for more.
    /// </summary>
    public const string Fragment = """
        #version 330 core
        uniform sampler2D picture;
        uniform sampler2D atlas;
        in vec2 uv;
        in vec2 local;
        in vec4 color;
        flat in vec4 borderColor;
        flat in vec4 style;
        flat in vec4 shape;
        out vec4 result;

        const float Tau = 6.2831853;
        const float LipBrightness = 0.74;

        float boxDistance(vec2 point)
        {
            vec2 corner = abs(point) - shape.xy + style.y;
            return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - style.y;
        }

        float inside(float edgeDistance, float width)
        {
            return clamp(0.5 - edgeDistance / max(width, 1e-5), 0.0, 1.0);
        }

        void main()
        {
            if (style.x > 1.5)
            {
                float field = textureLod(atlas, uv, 0.0).r;
                float edgeDistance = 0.5 - field - style.y;
                // Far away a pixel spans the whole field; the cap keeps distant letters from turning into boxes.
                float width = min(length(vec4(dFdx(uv), dFdy(uv))) * style.z, 2.0 * (0.5 - style.y));
                result = color * inside(edgeDistance, width);
                return;
            }

            float pixel = length(vec2(dFdx(local.x), dFdy(local.x)));
            float edgeDistance = boxDistance(local);
            vec4 fill = color;
            if (style.x > 0.5)
            {
                vec4 texel = texture(picture, clamp(vec2(uv.x, 1.0 - uv.y), 0.002, 0.998));
                fill *= vec4(texel.rgb * texel.a, texel.a);
            }
            if (shape.w > 0.0)
                fill.rgb *= mix(LipBrightness, 1.0, max(step(0.0, local.y), inside(boxDistance(local - vec2(0.0, shape.w)) + style.z, pixel)));
            if (style.z > 0.0)
                fill = mix(borderColor, fill, inside(edgeDistance + style.z, pixel));
            if (shape.z < 1.0 && fract(atan(local.x, local.y) / Tau) > shape.z)
                fill = vec4(0.0);
            result = fill * inside(edgeDistance, max(pixel, style.w));
        }
        """;
}
