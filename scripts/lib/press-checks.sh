# Clicks the real program as quickly as a pointer robot can, under the window manager that the save checks start.
press_folder=$scratch/press
playtest=(dotnet tools/Playtest/bin/Release/net10.0/Hearthmarch.Playtest.dll)

# at_design X Y: where a point of the 1080 x 1920 layout lies in the game's window, as "X Y".
at_design() {
    local WIDTH HEIGHT
    eval "$(xdotool getwindowgeometry --shell "$window")"
    local width=$((WIDTH * 16 < HEIGHT * 9 ? WIDTH : HEIGHT * 9 / 16))
    local height=$((width * 16 / 9))
    echo $(((WIDTH - width) / 2 + width * $1 / 1080)) $(((HEIGHT - height) / 2 + height * $2 / 1920))
}

# Its press and release reach the game within a millisecond.
quick_click_at() { xdotool mousemove --window "$window" $(at_design "$1" "$2") click 1; }

settings_opened() { grep -c 'name="btn_open_setting"' "$scratch/log" || true; }

# music_switch_shows on|off: reads the colour of the music switch of the open settings, green when it is on.
music_switch_shows() {
    local r g b
    read -r r g b < <(import -window "$window" -crop "1x1+$(at_design 790 700 | tr ' ' +)" -depth 8 rgb:- | od -An -tu1)
    if [[ $1 == on ]]; then ((g > r + 50)); else ((g < r + 20)); fi
}

# The close button of the ad that greets a later launch lies over the settings button of the village. A click that
# reached the game twice would open the settings beneath the ad, or turn the music switch back.
quick_clicks_act_once() {
    "${playtest[@]}" quests --until 2 --data-dir "$press_folder" >/dev/null || return 1
    : >"$scratch/log"
    start_game --data-dir "$press_folder" --verbose
    eventually grep -q 'ad_format="APP_OPEN"' "$scratch/log" && window=$(xdotool search --sync --onlyvisible --pid "$game")
    give_focus
    quick_click_at 980 96
    sleep 3
    local after_the_ad=$(settings_opened) switch=on turns=""
    quick_click_at 980 96
    eventually test "$(settings_opened)" -gt 0 || true
    sleep 1
    local after_the_button=$(settings_opened)
    for _ in 1 2 3; do
        [[ $switch == on ]] && switch=off || switch=on
        quick_click_at 848 676
        sleep 1
        music_switch_shows "$switch" && turns+=. || turns+=x
    done

    send TERM
    eventually has_ended
    wait "$game" || true
    [[ $after_the_ad$after_the_button$turns == 01... ]] \
        || { echo "settings opened $after_the_ad, then $after_the_button times; the music switch turned as $turns"; return 1; }
}

press_checks() {
    check 'quick clicks act once: the ad closes alone, and the music switch turns at each' quick_clicks_act_once
}
