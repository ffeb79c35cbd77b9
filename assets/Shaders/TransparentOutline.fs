#version 330
// An outline _lineWidth texels wide around the picture's shape; inside, the picture or (when enabled) a flat colour.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 _MainTex_TexelSize;
uniform vec4 _OutlineColor;
uniform vec4 _InnerColor;
uniform int _InnerColorEnabled;
uniform float _lineWidth;
out vec4 finalColor;

float neighbourAlpha(vec2 uv)
{
    vec2 step = _MainTex_TexelSize.xy * _lineWidth;
    float alpha = 0.0;
    for (int i = 0; i < 8; i++)
    {
        float angle = float(i) * 0.78539816;
        alpha = max(alpha, texture(texture0, uv + vec2(cos(angle), sin(angle)) * step).a);
    }
    return alpha;
}

void main()
{
    vec4 color = texture(texture0, fragTexCoord);
    vec3 inner = _InnerColorEnabled != 0 ? _InnerColor.rgb : color.rgb * fragColor.rgb;
    float outline = (1.0 - color.a) * neighbourAlpha(fragTexCoord);
    vec3 rgb = mix(inner, _OutlineColor.rgb, outline / max(color.a + outline, 0.0001));
    finalColor = vec4(rgb, max(color.a, outline * _OutlineColor.a) * fragColor.a);
}
