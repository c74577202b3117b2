uniform sampler2D samplerMain;
uniform sampler2D samplerFirstDecal;
uniform sampler2D samplerSecondDecal;
uniform vec4 fogColor;
uniform vec4 flash; // the colour to add, and in w how much of the surface stays

in vec4 tint;
in vec2 texel;
in float fog;
in vec3 decalLight;
in vec2 decalTexel;
in vec4 ripple;
in float glint;

out vec4 pixel;

// Like a sine, at a fraction of its cost.
vec2 wave(vec2 radians)
{
    vec2 saw = fract(radians * 0.159155) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(samplerMain, texel);
#endif
#ifndef BLENDED
    pixel.a = 1.0;
#endif

#ifdef DECALS
    vec4 first = texture(samplerFirstDecal, decalTexel);
    vec4 second = texture(samplerSecondDecal, decalTexel);
    vec4 decal = second + first * (1.0 - second.a);
    pixel.rgb = pixel.rgb * (1.0 - decal.a) + decal.rgb * decalLight;
#endif

#ifdef WATER
    vec2 swell = wave(ripple.xy + wave(ripple.zw) * 1.1);
    float crest = swell.x * swell.y;
    pixel.rgb += (crest * 0.05 + clamp(crest * 8.0 - 6.6, 0.0, 0.3)) * max(glint, 0.0) * pixel.a;
#endif

#ifdef FLASHING
    pixel.rgb = pixel.rgb * flash.w + flash.rgb * pixel.a;
#endif

#ifdef FOGGED
    pixel.rgb = mix(pixel.rgb, fogColor.rgb * pixel.a, clamp(fog, 0.0, 1.0));
#endif
}
