// What every pixel of the world goes through last. There is no pass over the finished picture: software rendering could not pay for one.

uniform mat4 uViewProjection;
uniform vec4 uEye;
uniform vec4 uFog;      // x: 1 / the distance at which nothing is left, y: the share of that distance that is clear
uniform vec4 uFogColor;
uniform vec4 uGrade;    // w: 1 under a blood moon
uniform vec4 uScreen;   // xy: 2 / the size in pixels, z: how far warm light has wavered
uniform sampler2D uPicture;

const float Headroom = 2.0;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec3 aNormal;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;
layout(location = 5) in vec2 aLightUv;
#else
out vec4 pixel;

float fogAt(vec3 fromEye)
{
    float depth = clamp((length(fromEye) * uFog.x - uFog.y) / (1.0 - uFog.y), 0.0, 1.0);
    return depth * (2.0 - depth);
}

// Grade, vignette, a shoulder in place of clipping, and grain that hides the steps between dark shades.
vec3 finish(vec3 color)
{
    vec2 across = gl_FragCoord.xy * uScreen.xy - 1.0;
    float rim = dot(across, across);
    color *= uGrade.rgb * (1.12 - rim * (0.13 + 0.06 * rim));
    color *= inversesqrt(1.0 + 0.6 * color * color);
    return color + (fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.0671106, 0.00583715)))) - 0.5) * (1.6 / 255.0);
}
#endif
