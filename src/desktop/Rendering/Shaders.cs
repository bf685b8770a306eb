namespace WrenlowRun.Desktop.Rendering;

/// <summary>Fragment shaders are tiny and the light is worked out per vertex: software OpenGL pays by the pixel.</summary>
static class Shaders
{
    /// <summary>Views drawn by one call; each takes four rows of the instance table.</summary>
    public const int Instances = 48;

    /// <summary>The haze rides in the colour's fourth place, so a solid passes a single value to its pixels.</summary>
    public static readonly string MeshVertex = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in float glow;
        uniform mat4 viewProjection;
        uniform vec4 instances[{{Instances * 4}}];
        uniform vec4 sun, sunlight, skyLight, groundLight, fog;
        uniform vec4 surface; // unlit, fogged, shine
        out vec4 shade;
        out float cover;
        out vec2 texel;
        void main() {
            int row = gl_InstanceID * 4;
            mat3x4 placement = mat3x4(instances[row], instances[row + 1], instances[row + 2]);
            vec3 world = vec4(position, 1) * placement;
            vec3 facing = vec4(normal, 0) * placement;
            facing *= inversesqrt(dot(facing, facing) + 1e-20);
            vec3 light = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) + sunlight.rgb * max(dot(facing, sun.xyz), 0);
            float glint = max(dot(facing, normalize(sun.xyz - normalize(world))), 0);
            glint *= glint;
            glint *= glint;
            vec4 paint = colour * instances[row + 3];
            gl_Position = viewProjection * vec4(world, 1);
            shade.rgb = paint.rgb * mix(light, vec3(1), max(glow, surface.x)) + surface.z * glint * glint * glint * 0.6;
            shade.a = surface.y * (gl_Position.w - fog.x) * fog.y;
            cover = paint.a;
            texel = uv;
        }
        """;

    public const string SolidFragment = """
        uniform vec4 fogColour;
        in vec4 shade;
        out vec4 result;
        void main() { result = vec4(mix(shade.rgb, fogColour.rgb, clamp(shade.a, 0, 1)), 1); }
        """;

    public const string BlendedFragment = """
        uniform vec4 fogColour;
        in vec4 shade;
        in float cover;
        out vec4 result;
        void main() { result = vec4(mix(shade.rgb, fogColour.rgb, clamp(shade.a, 0, 1)), cover); }
        """;

    public const string TexturedFragment = """
        uniform vec4 fogColour, slide;
        uniform sampler2D picture;
        in vec4 shade;
        in float cover;
        in vec2 texel;
        out vec4 result;
        void main() {
            vec4 painted = texture(picture, fract(texel + slide.xy));
            vec3 lit = shade.rgb * painted.rgb / max(painted.a, 0.004);
            result = vec4(mix(lit, fogColour.rgb, clamp(shade.a, 0, 1)), cover * painted.a);
        }
        """;

    /// <summary>
    /// Where <c>under</c> has an alpha of 1, the colour is laid over it here rather than by blending, and comes out opaque:
    /// a blend reads back every pixel it covers. The mix is linear, so it is the same interpolated or blended.
    /// </summary>
    public const string SkyVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        uniform vec4 tint, under;
        out vec4 shade;
        void main() {
            gl_Position = (viewProjection * vec4(position, 0)).xyww;
            gl_Position.z *= 0.999999;
            shade = colour * tint;
            shade = mix(shade, vec4(mix(under.rgb, shade.rgb, shade.a), 1), under.a);
        }
        """;

    public const string SkyFragment = """
        in vec4 shade;
        out vec4 result;
        void main() { result = shade; }
        """;

    /// <summary>A glowing sprite covers nothing, so with premultiplied blending it only adds.</summary>
    public const string SpriteVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in float glow;
        uniform mat4 viewProjection;
        out vec4 shade;
        out vec2 texel;
        void main() {
            gl_Position = viewProjection * vec4(position, 1);
            shade = vec4(colour.rgb * colour.a, colour.a * (1 - glow));
            texel = uv;
        }
        """;

    public const string SpriteFragment = """
        uniform sampler2D picture;
        in vec4 shade;
        in vec2 texel;
        out vec4 result;
        void main() { result = shade * texture(picture, texel); }
        """;

    /// <summary>One triangle that covers the viewport, made from nothing but the vertex's number.</summary>
    public const string FullScreenVertex = """
        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2 - 1, 0, 1);
        }
        """;

    /// <summary>
    /// What both passes of the smoothing share: a step of contrast below the larger of the two thresholds is no edge.
    /// Both decide it by the same lines, so the pixels that the first pass leaves to the second are those it would blend.
    /// </summary>
    /// <remarks>
    /// The picture is read through two units: <c>picture</c> takes whole pixels at fixed steps from the centre, which
    /// software OpenGL reads far more cheaply than a fetch at a computed place, and the sampler's clamp keeps the steps
    /// inside at the border; <c>filtered</c> blends between pixels for the taps along an edge.
    /// </remarks>
    const string EdgeTest = """
        uniform sampler2D picture, filtered;
        uniform vec4 texelSize; // and where the picture's first pixel lies in the window
        out vec4 result;
        const float least = 1.0 / 24, share = 1.0 / 8, reach = 8, lowest = 1.0 / 128, damping = 1.0 / 8;
        const vec3 weights = vec3(0.299, 0.587, 0.114);
        #define BRIGHTNESS(x, y) dot(textureLodOffset(picture, at, 0.0, ivec2(x, y)).rgb, weights)
        bool isFlat(float middle, float north, float south, float east, float west, out float low, out float high) {
            low = min(middle, min(min(north, south), min(east, west)));
            high = max(middle, max(max(north, south), max(east, west)));
            return high - low < max(least, high * share);
        }

        bool isFlat(vec2 at, float middle, out float low, out float high) {
            return isFlat(middle, BRIGHTNESS(0, 1), BRIGHTNESS(0, -1), BRIGHTNESS(1, 0), BRIGHTNESS(-1, 0), low, high);
        }

        // The middle of this pixel of the picture.
        vec2 here() { return (floor(gl_FragCoord.xy - texelSize.zw) + 0.5) * texelSize.xy; }

        """;

    /// <summary>
    /// The first pass copies every pixel that is no edge and discards the rest, which the second then smooths: its
    /// further taps are paid only where the picture has an edge.
    /// </summary>
    public const string EdgeFindingFragment = EdgeTest + """
        void main() {
            vec2 at = here();
            vec3 centre = textureLod(picture, at, 0.0).rgb;
            float low, high;
            if (!isFlat(at, dot(centre, weights), low, high))
                discard;
            result = vec4(centre, 1);
        }
        """;

    /// <summary>
    /// The same first pass for two taps fewer, where fine derivatives are offered: pixels are shaded in groups of two by
    /// two, and each pixel learns the brightness of its partner across and up or down the group from the difference
    /// between the two, so that it reads only the neighbours outside its group.
    /// </summary>
    /// <remarks>
    /// It must decide exactly as the test of every side does, since the blend pass does not test again. A partner rebuilt
    /// as its difference added back is exact only while that difference is, so each brightness is first cut at a grid of
    /// 1/4096: the coarse parts lie on the grid and the fine parts below a step of it, and every brightness of a colour is
    /// zero or above one step, so both differences, their sums and the partner rebuilt from them are exact.
    /// Which side the partner lies on follows from the parity of the pixel and that of the group's other pixel, however
    /// the groups are laid over the window.
    /// </remarks>
    public const string PairedEdgeFindingFragment = "#extension GL_ARB_derivative_control : require\n" + EdgeTest + """
        float partner(float coarse, float fine, float side, float coarseStep, float fineStep) {
            return (coarse + side * coarseStep) + (fine + side * fineStep);
        }

        void main() {
            vec2 at = here();
            vec3 centre = textureLod(picture, at, 0.0).rgb;
            float middle = dot(centre, weights);
            vec2 parity = fract(gl_FragCoord.xy * 0.5);
            vec2 side = sign(vec2(dFdxFine(parity.x), dFdyFine(parity.y))) * sign(0.5 - parity);
            float coarse = floor(middle * 4096.0) / 4096.0, fine = middle - coarse;
            float across = partner(coarse, fine, side.x, dFdxFine(coarse), dFdxFine(fine));
            float upright = partner(coarse, fine, side.y, dFdyFine(coarse), dFdyFine(fine));
            float beside = dot(textureLod(picture, at - vec2(side.x * texelSize.x, 0), 0.0).rgb, weights);
            float beyond = dot(textureLod(picture, at - vec2(0, side.y * texelSize.y), 0.0).rgb, weights);
            float low, high;
            if (!isFlat(middle, upright, beyond, across, beside, low, high))
                discard;
            result = vec4(centre, 1);
        }
        """;

    /// <summary>
    /// The picture as it was smoothed on the processor, straight from the buffer that it was smoothed in, row after row:
    /// a copy that no pass of sending the picture back into a texture comes before.
    /// </summary>
    public const string BufferCopyFragment = """
        uniform samplerBuffer smoothed;
        uniform vec4 texelSize; // and where the picture's first pixel lies in the window
        uniform int rowLength;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy - texelSize.zw);
            result = vec4(texelFetch(smoothed, at.y * rowLength + at.x).rgb, 1);
        }
        """;

    /// <summary>
    /// The picture as it is, where its edges were smoothed before it was sent: a whole-pixel fetch is the cheapest copy.
    /// </summary>
    public const string CopyFragment = """
        uniform sampler2D picture;
        uniform vec4 texelSize; // and where the picture's first pixel lies in the window
        out vec4 result;
        void main() {
            result = vec4(texelFetch(picture, ivec2(gl_FragCoord.xy - texelSize.zw), 0).rgb, 1);
        }
        """;

    /// <summary>
    /// Along an edge the blend reaches at most <c>reach</c> pixels either way; a blend that would leave the range of the
    /// pixels around it keeps the nearer taps. Drawn over every pixel, it copies those that are no edge.
    /// </summary>
    public const string SmoothingFragment = EdgeTest + Smoothing;

    /// <summary>
    /// The same blend, drawn only where the first pass found an edge: the range that it keeps to is then that of the
    /// corners it reads anyway, which spares it the test of its sides.
    /// </summary>
    public const string EdgeSmoothingFragment = "#define AT_EDGES\n" + EdgeTest + Smoothing;

    const string Smoothing = """
        void main() {
            vec2 at = here();
            vec3 centre = textureLod(picture, at, 0.0).rgb;
            float middle = dot(centre, weights);
            float northWest = BRIGHTNESS(-1, 1), northEast = BRIGHTNESS(1, 1);
            float southWest = BRIGHTNESS(-1, -1), southEast = BRIGHTNESS(1, -1);
        #ifdef AT_EDGES
            float low = min(middle, min(min(northWest, northEast), min(southWest, southEast)));
            float high = max(middle, max(max(northWest, northEast), max(southWest, southEast)));
        #else
            float low, high;
            if (isFlat(at, middle, low, high)) {
                result = vec4(centre, 1);
                return;
            }
        #endif
            vec2 along = vec2((southWest + southEast) - (northWest + northEast), (northEast + southEast) - (northWest + southWest));
            float bias = max((northWest + northEast + southWest + southEast) * 0.25 * damping, lowest);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + bias), -reach, reach) * texelSize.xy;
            vec3 near = 0.5 * (textureLod(filtered, at - along / 6, 0.0).rgb + textureLod(filtered, at + along / 6, 0.0).rgb);
            vec3 far = 0.5 * near + 0.25 * (textureLod(filtered, at - along / 2, 0.0).rgb + textureLod(filtered, at + along / 2, 0.0).rgb);
            float spread = dot(far, weights);
            result = vec4(spread < low || spread > high ? near : far, 1);
        }
        """;
}
