// Meshes, particles and ribbons. All that can be is worked out here, because without a graphics card
// the pixels are what costs. Directions are in the camera's space.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec2 decalUv;

uniform mat4 projection;

uniform vec4 passValues[9];
#define worldX      passValues[0] // the world's axis, and in w the camera's place along it
#define worldY      passValues[1]
#define worldZ      passValues[2]
#define toSun       passValues[3].xyz
#define sunLight    passValues[4].rgb
#define skyLight    passValues[5].rgb
#define groundLight passValues[6].rgb
#define rimLight    passValues[7].rgb
#define fogPerUnit  passValues[8].x
#define fogAtEye    passValues[8].y
#define perspective passValues[8].z // 0 or 1
#define fogRise     passValues[8].w

uniform vec4 materialValues[6];
#define baseColor    materialValues[0]
#define uvScale      materialValues[1].xy
#define uvOffset     materialValues[1].zw
#define curvature    materialValues[2].xy
#define waveOffset   materialValues[2].zw
#define coverage     materialValues[3].x // 0 for added light, which hides nothing
#define zenithColor  materialValues[4].rgb
#define horizonColor materialValues[5].rgb

uniform vec4 placement[7]; // four columns for points, three for normals

const float RipplesPerUnit = 0.7;
const float RippleTurns = 25.0; // radians for each unit of wave offset
const float GlintRange = 110.0;

out vec4 tint; // premultiplied
out vec2 texel;
out float fog; // clamped for each pixel, so that it is right on large triangles too
out vec3 decalLight;
out vec2 decalTexel;
out vec4 ripple;
out float glint;

vec3 skyAt(float height)
{
    float low = 1.0 - max(height, 0.0);
    return mix(zenithColor, horizonColor, low * low * low * low);
}

void main()
{
    vec3 seen = mat3(placement[0].xyz, placement[1].xyz, placement[2].xyz) * position;
    vec3 surface = baseColor.rgb * color.rgb;
    vec3 light = vec3(1.0);
    vec2 mapped = uv * uvScale + uvOffset;

#ifdef SKY
    surface *= skyAt(dot(normalize(seen), worldY.xyz));
    gl_Position = (projection * vec4(seen, 0.0)).xyww;
    gl_Position.z *= 0.999999; // just inside the far plane
#else
    seen += placement[3].xyz;
    fog = seen.z * fogPerUnit + fogAtEye;
#ifdef FOGGED
    if (fogRise > 0.0)
    {
        float sunk = clamp((fog - 1.0) / fogRise + 1.0, 0.0, 1.0);
        seen -= worldY.xyz * max(dot(seen, worldY.xyz), 0.0) * sunk * sunk;
    }
#endif
    float ahead = max(seen.z, 0.0);
    gl_Position = projection * vec4(seen.xy + curvature * ahead * ahead, seen.z, 1.0);
#endif

#ifdef LIT
    vec3 facing = normalize(mat3(placement[4].xyz, placement[5].xyz, placement[6].xyz) * normal);
    float upward = dot(facing, worldY.xyz);
    light = mix(groundLight, skyLight, upward * 0.5 + 0.5) + sunLight * max(dot(facing, toSun), 0.0);

    // Level ground is always seen at a slant, and must not glow for that.
    vec3 sight = normalize(mix(vec3(0.0, 0.0, 1.0), seen, perspective));
    float edge = 1.0 - abs(dot(facing, sight));
    light += rimLight * (2.0 * edge * edge * edge * (1.0 - upward * upward * upward * upward));

    // A vertex without a normal is self-lit, so that a lamp can share a mesh with its post.
    if (normal == vec3(0.0))
        light = vec3(1.0);
#endif

#ifdef WATER
    mapped += waveOffset;
    vec2 place = vec2(dot(seen, worldX.xyz) + worldX.w, dot(seen, worldZ.xyz) + worldZ.w) * RipplesPerUnit;
    ripple = place.xyyx * vec4(0.6, 1.3, 0.7, 0.9) + waveOffset.xyxy * vec4(1.0, 1.0, -1.0, 1.0) * RippleTurns;
    glint = 1.0 - seen.z / GlintRange;
#endif

#ifdef BLENDED
    float alpha = baseColor.a * color.a;
    light *= alpha;
    tint = vec4(surface * light, alpha * coverage);
#else
    tint = vec4(surface * light, 1.0);
#endif

    texel = vec2(mapped.x, 1.0 - mapped.y);
    decalTexel = vec2(decalUv.x, 1.0 - decalUv.y);
    decalLight = light;
}
