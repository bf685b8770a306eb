namespace WrenlowRun.Desktop;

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

    public const string SkyVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        uniform vec4 tint;
        out vec4 shade;
        void main() {
            gl_Position = (viewProjection * vec4(position, 0)).xyww;
            gl_Position.z *= 0.999999;
            shade = colour * tint;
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
}
