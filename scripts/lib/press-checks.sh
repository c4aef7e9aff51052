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

# The close button of the ad that greets a later launch lies over the settings button of the village.
a_quick_click_closes_the_ad_alone() {
    : >"$scratch/log"
    start_game --data-dir "$press_folder" --verbose
    eventually grep -q 'ad_format="APP_OPEN"' "$scratch/log" && window=$(xdotool search --sync --onlyvisible --pid "$game")
    give_focus
    quick_click_at 980 96
    sleep 3
    local after_the_ad=$(settings_opened)
    quick_click_at 980 96
    eventually test "$(settings_opened)" -gt 0 || true
    local after_the_button=$(settings_opened)
    send TERM
    eventually has_ended
    wait "$game" || true
    ((after_the_ad == 0 && after_the_button == 1)) || { echo "settings opened $after_the_ad, then $after_the_button times"; return 1; }
}

press_checks() {
    "${playtest[@]}" quests --until 2 --data-dir "$press_folder" >/dev/null
    check 'a quick click on the ad that greets a launch closes the ad alone' a_quick_click_closes_the_ad_alone
}
